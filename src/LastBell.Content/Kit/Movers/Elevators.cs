using static LastBell.Content.Palette;

namespace LastBell.Content;

public static class Elevators
{
    private const float Size = 5;
    private const float Half = Size / 2;
    private const float Height = 4.6f;
    private const float DoorWidth = 1.3f;
    private const float RideSeconds = 5;
    private const int Paint = 0x2C6468;

    /// <summary>Where in a cab, along z, the ride begins: far enough in for the doors to shut behind the rider.</summary>
    private const float Threshold = -0.6f;

    private static readonly Material Shaft = Material.Patterned(Pattern.Brick, 0x70485C, 0x40304C) with { DarkensAtBase = false };

    // The back is glazed, because the camera looks in through it on arrival.
    private static readonly Model Cage = new Model()
        .Box((0, 0.02f, 0), (Size, 0.04f, Size), Material.Patterned(Pattern.Checker, 0x3C7878, 0xF0E4C8, 0.7f))
        .Around(4, corner => corner.Box((Half, Height / 2, Half), (0.28f, Height, 0.28f), Gold))
        .Add(Dado(Size), (0, 0, Half))
        .Sheet((0, Height / 2, Half), Size, Height, Material.Glossy(0xB8E8FF, 0.15f))
        .Mirror(side => side.Add(Grille(Size), (Half, 0, 0), (0, 90, 0)).Add(Grille(Half - DoorWidth), ((Half + DoorWidth) / 2, 0, -Half)));

    // The roof, its lamp and the board over the door, which carries the cab's name.
    private static readonly Model Canopy = new Model()
        .Box((0, Height + 0.15f, 0), (Size + 0.3f, 0.3f, Size + 0.3f), Paint)
        .Dome((0, Height, 0), (0.9f, 0.25f, 0.9f), Material.Glowing(0xFFF0C0), (180, 0, 0))
        .Box((0, Height - 0.4f, -Half), (Size, 0.8f, 0.34f), Paint);

    private static readonly Model RoofedCage = new Model().Add(Cage).Add(Canopy);

    /// <summary>
    /// Two solid cages, 5 square and 5 high, each standing on its spot with 0.6 of free room all round. The player walks into the
    /// first along its +z; it shuts, rides for 5 s, and sets them down in the second, which they leave along ITS +z. The second
    /// is open to the sky: the camera trails a player who steps out through it, and a roof and the board over its door would fill
    /// the view. The trip is one way, so put a checkpoint at the exit. Neither spot's parent may be transformed. The result stands
    /// in the first cage's middle.
    /// </summary>
    public static Elevator CageElevator(this Spot at, Spot to)
    {
        var cab = Cab(at, "Elevator cab", roofed: true);
        var call = AddDoors(cab, at.Under(cab).Offset(0, 0, -Half - 1).Zone("Call", new(Size, Height, 5)));

        // The same doors, with "open" marks that are the shut ones.
        var inside = cab.AddChild("Elevator");
        inside.Volume(new(0, Height / 2, (Half + Threshold) / 2), new(Size - 0.6f, Height, Half - Threshold - 0.3f));
        var shut = (call.currentPos1, call.currentPos2);
        var elevator = inside.Add(Driving(call.door1, call.door2, shut, goal: shut));
        elevator.posTele = to.Place("Elevator's stop").Transform;
        var ride = AddRide(cab, goesUp: to.Position.Y >= at.Position.Y);
        at.Under(cab).Zone("Cab space", new(Size, Height, Size)).Add(new RideCue { Elevator = elevator, Ride = ride });

        var top = Cab(to.Turned(180), "Arrival cab", roofed: false);
        AddDoors(top, to.Under(top).Zone("Arrival", new(2, Height, 2)));
        return elevator;
    }

    private static Model Dado(float width) =>
        new Model().Box((0, 0.5f, 0), (width, 1, 0.14f), Paint).Box((0, 1.05f, 0), (width, 0.12f, 0.2f), Gold);

    private static Model Grille(float width)
    {
        var bars = (int)(width / 0.4f);
        return Dado(width).Repeat(bars, (0.4f, 0, 0), bar => bar
            .Box((0.2f * (1 - bars), (Height + 1) / 2, 0), (0.05f, Height - 1, 0.05f), Gold));
    }

    private static SceneObject Cab(Spot at, string name, bool roofed)
    {
        var cab = at.Place(name);
        cab.ShowStatic(roofed ? RoofedCage : Cage, castsShadow: false);
        cab.Solid(new(0, Height / 2, Half), new(Size, Height, 0.2f));
        foreach (var side in (int[])[-1, 1])
        {
            cab.Solid(new(side * Half, Height / 2, 0), new(0.2f, Height, Size));
            cab.Solid(new(side * (Half + DoorWidth) / 2, Height / 2, -Half), new(Half - DoorWidth, Height, 0.2f));
        }

        var light = roofed ? cab.AddGlow(new(0, Height - 0.4f, 0), 1.2f, 0xFFE8B0) : cab.AddChild("Lamp", new(0, Height - 0.4f, 0));
        light.Add(new Light { Range = 8 });
        if (!roofed)
            return cab;

        cab.Solid(new(0, Height + 0.15f, 0), new(Size, 0.3f, Size));
        cab.AddChild("Name", new(0, Height - 0.4f, -Half - 0.19f)).Add(new WorldLabel { Text = "ELEVATOR", Size = 0.6f, Color = Gold.Color });
        return cab;
    }

    private static Elevator AddDoors(SceneObject cab, SceneObject trigger)
    {
        Transform Mark(float x) => cab.AddChild("Door mark", new(x * DoorWidth, 0, 0.2f - Half)).Transform;

        SceneObject Door(Transform shut)
        {
            var door = cab.AddChild("Door", shut.LocalPosition);
            door.Show(Grille(DoorWidth).Mirror(edge => edge.Box(((DoorWidth / 2) - 0.05f, Height / 2, 0), (0.1f, Height, 0.16f), Steel)));
            door.Solid(new(0, Height / 2, 0), new(DoorWidth, Height, 0.16f));
            return door;
        }

        var (left, right) = (Mark(-0.5f), Mark(0.5f));
        return trigger.Add(Driving(Door(left), Door(right), (left, right), (Mark(-1.45f), Mark(1.45f))));
    }

    private static Elevator Driving(
        SceneObject left, SceneObject right, (Transform Left, Transform Right) shut, (Transform Left, Transform Right) goal) =>
        new() { door1 = left, door2 = right, currentPos1 = shut.Left, currentPos2 = shut.Right, nextPos1 = goal.Left, nextPos2 = goal.Right };

    /// <summary>The cab never moves: a shaft closes round it and slides past, seen from a shaking camera inside.</summary>
    private static SceneObject AddRide(SceneObject cab, bool goesUp)
    {
        const float Storey = 4;
        var ride = cab.AddChild("Ride").Hidden();
        ride.Solid(new(0, Height / 2, -Half), new(Size, Height, 0.5f), Layers.Ignore_Raycast);
        ride.AddSoundLoop(LevelSounds.BusEngine, volume: 0.6f);

        var shaft = ride.AddChild("Shaft");
        shaft.Show(new Model().Around(4, wall => wall
            .Sheet((0, Height / 2, Half + 0.5f), Size + 1, 4 * Storey, Shaft)
            .Repeat(4, (0, Storey, 0), floor => floor
                .Box((0, -Storey, Half + 0.4f), (Size + 1, 0.5f, 0.2f), Iron)
                .Box((0, -Storey, Half + 0.3f), (1.6f, 0.22f, 0.1f), Material.Glowing(0xFFE8A0))))).CastsShadow = false;
        shaft.Add(TweenAnimation.Pass(new(0, goesUp ? -Storey : Storey, 0), RideSeconds / 8));

        ride.AddChild("Notice", new(0, 3.2f, Half - 0.2f))
            .Add(new WorldLabel { Text = goesUp ? "GOING UP" : "GOING DOWN", Size = 0.6f, OutlineColor = Iron.Color });
        ride.AddChild("View", new(0, 3.4f, 0.45f - Half), new(27, 0, 0))
            .Add(new VirtualCamera { Priority = 20, FieldOfView = 80, Noise = new() { Amplitude = 0.5f, Frequency = 5 } });
        return ride;
    }
}
