/*
 * Lays out three rooms in walking order, each with a shaft in the floor, things to ride or cross
 * over it, and a raised deck with the door at the end. The class holds no changing state: the
 * builders pass a room to small helpers that place a wheel, beam, pendulum or pair of gears at
 * given coordinates. The crossings work only while those coordinates agree, so moving one wheel or
 * beam means checking its neighbours, the shaft's edges and the deck.
 */
using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 29: up the works of the clock on its turning wheels. In the gear loft a pendulum first sweeps a beam that can be walked;
/// the way turns left onto the wheel gallery, where the second swings across the jump between the two fastest wheels and two
/// more sweep a beam together; then right again and up the weight shaft.
/// </summary>
internal static class Clockwork
{
    private const float LoftLength = 36;
    /// <summary>
    /// Height of the landing, its door and the beam that leads to it; Beam reads it too, so all
    /// three move together.
    /// </summary>
    private const float LoftTop = 1.4f;
    private const float LoftDoor = 33;

    private const float GalleryLength = 44;
    private const float GalleryTop = 3;
    private const float GalleryDoor = 40.4f;

    public static void Build(Stage stage)
    {
        GearLoft(stage);
        WheelGallery(stage);
        WeightShaft(stage);
    }

    private static void GearLoft(Stage stage)
    {
        var room = stage.Room(24, LoftLength, Works, height: 18);
        room.Shaft(6, LoftLength - 7);
        room.At(-2.8f, 6.2f).Sign("Ride the wheels.\nMind the\npendulums!", Palette.Orange);
        room.At(0, 3).FloorArrow();
        TrialWheel(room);

        Wheel(room, "wheel 1", 0, 9.6f, 0, radius: 3, degreesPerSecond: 25);
        // The hubs are about 8.2 apart and the radii add up to 5.8, which leaves a jump of about
        // 2.4 with a rise of 0.8.
        Wheel(room, "wheel 2", -4.5f, 16.4f, 0.8f, radius: 2.8f, degreesPerSecond: -35);
        Beam(room);
        // Begins where the shaft ends, at 29, which is also where the beam ends; a change to the 7
        // must be made in both calls.
        room.Deck(LoftLength - 7, LoftLength, LoftTop);
        room.At(-8, LoftDoor, LoftTop).Turned(-90).FloorArrow().Named("loft door");
        room.At(-2.2f, LoftLength - 1.6f, LoftTop).Turned(-40).Sign("< The wheel\ngallery", Palette.Green);
        room.LeftWall.Exit(at: LoftDoor, y: LoftTop, width: 4, height: 5);

        room.Trusses(10, 22);
        room.Lanterns((6, 8), (-7, 20), (7, 30));
        // The f suffixes in the first tuple make this an array of floats, so the whole numbers in
        // the next one convert.
        foreach (var (i, (z, y, radius)) in new[] { (10f, 7f, 3.4f), (22, 11, 2.4f) }.Index())
            PairOfGears(room, i, z, y, radius);

        // Counted from a base at -ShaftDepth, the room's height plus the shaft's depth comes out
        // at the ceiling.
        room.At(10.4f, 14, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4);
        room.At(-10.4f, 26, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 3, phase: 9);
        room.At(10.9f, 32, LoftTop).Turned(90).Put(TowerFurniture.GearRack);
        room.At(6, 35.2f, LoftTop).Put(TowerFurniture.Workbench);
        room.LeftWall.TownWindows(9, 2, 16);
        room.RightWall.TownWindows(9, 2, 30);
        room.FarWall.At(0, 9).WallGear(4, 12, 0xD8B050);
        room.NearWall.Banner(0, "CLOCKWORK", Palette.Purple, y: 9);
    }

    // Turned left off the gear loft: the fast wheels, and a beam swept by two pendulums.
    private static void WheelGallery(Stage stage)
    {
        var room = stage.Room(24, GalleryLength, Works, height: 18);
        room.Shaft(3, GalleryLength - 8);
        room.At(0, 1.4f).Place("wheel gallery");
        Wheel(room, "wheel 3", 1, 6.5f, 0.6f, radius: 3, degreesPerSecond: 40);
        Wheel(room, "wheel 4", -3.5f, 12.7f, 1.2f, radius: 2.8f, degreesPerSecond: -50);
        // Repeats the hubs of wheels 3 and 4, and must follow them if they move.
        var (start, end) = (room.At(1, 6.5f, 0.6f), room.At(-3.5f, 12.7f, 1.2f));
        // The average is (-1.25, 9.6) at height 0.9 in the room's terms. The rims are about 1.9
        // apart and the radii nearly equal, so this is close to the middle of the gap. The rest of
        // the spot is kept from start.
        var middle = start with { Position = (start.Position + end.Position) / 2 };
        Bob(middle.Facing(end).Pendulum(length: 6.5f, degrees: 55, seconds: 1.5f, phase: 0.4f), "bob 2");
        room.RightWall.Claim(8, 5, 4, 2.4f).Offset(0, 0, -0.2f).Plaque("Jump when the\npendulum\nhas gone by", Palette.Red, 1.2f);
        SecondBeam(room);
        // From wheel 3 on, each part of the crossing is 0.6 higher than the last: 0.6, 1.2, the
        // beam at 1.8, this wheel at 2.4, the landing at 3. The rim stops 1.5 short of the
        // landing.
        Wheel(room, "wheel 5", -0.5f, 31.7f, 2.4f, radius: 2.8f, degreesPerSecond: 45);

        room.Deck(GalleryLength - 8, GalleryLength, GalleryTop);
        room.At(-1, GalleryLength - 6.4f, GalleryTop).Place("landing");
        room.At(6, GalleryDoor, GalleryTop).Turned(90).FloorArrow().Named("works door");
        room.RightWall.Exit(at: GalleryDoor, y: GalleryTop, width: 4, height: 5);

        room.Trusses(10, 22, 34);
        room.Lanterns((-7, 8), (7, 20), (-7, 30), (3, 40));
        foreach (var (i, (z, y, radius)) in new[] { (8f, 8f, 4f), (20, 10, 2.8f), (32, 11, 2.6f) }.Index())
            PairOfGears(room, i, z, y, radius);

        room.At(10.4f, 26, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 5, phase: 20);
        room.At(-9, 40, GalleryTop).Put(Furniture.Crate);
        room.At(-8.6f, 37.6f, GalleryTop).Turned(30).Put(Furniture.Barrel);
        room.At(-2.4f, 43.2f, GalleryTop).Put(TowerFurniture.Workbench);
        room.At(3.4f, 43.4f, GalleryTop).Put(TowerFurniture.GearRack);
        room.FarWall.Tools(-8, GalleryTop + 2.6f);
        room.LeftWall.TownWindows(9, 2, 40);
        room.RightWall.TownWindows(9, 2, 26);
        room.FarWall.Banner(0, "UP >", Palette.Green, y: GalleryTop + 7);
    }

    // Turned right off the wheel gallery and down into the weight shaft, then up it on the clock's weights, which rise and
    // sink in turn.
    private static void WeightShaft(Stage stage)
    {
        // Exit is the rise of three weights, so it must change with the number of places below.
        const float Rise = 2.4f, Exit = 3 * Rise, Drop = 2.4f, Length = 30;
        var room = stage.Room(14, Length, Works, height: 20, entryY: Drop);
        room.Deck(0, 2.6f, Drop);
        room.Shaft(8.5f, Length - 6);
        room.At(0, 1.2f, Drop).Place("shaft door");
        room.At(0, 6).Place("shaft foot");
        room.At(-2.4f, 6.6f).Sign("Ride the\nweights up", Palette.Green);
        (float X, float Z)[] places = [(0, 10), (-3.6f, 14.5f), (0, 19)];
        foreach (var (i, (x, z)) in places.Index())
        {
            // Each weight's low point is the high point of the one before: 0 to 2.4, 2.4 to 4.8,
            // then 4.8 to 7.2, level with the exit.
            var low = room.At(x, z, i * Rise);
            // Phases of 0, 1.1 and 2.2 keep neighbouring weights out of step.
            var weight = low.Shuttle(low.Offset(0, Rise, 0), seconds: 2.2f, phase: i * 1.1f, width: 3, length: 3, color: 0xC89848);
            weight.SceneObject.Named($"weight {i + 1}");
            // Set on the weight's own object rather than on the room, so that the iron travels
            // with it.
            Spot.On(weight.SceneObject).Decor(new Model().Cylinder((0, -1.2f, 0), 1.2f, 1.4f, Palette.Iron, sides: 12), castsShadow: false);
        }

        room.Deck(Length - 6, Length, Exit);
        room.At(0, Length - 4, Exit).Place("shaft top");
        room.FarWall.Exit(y: Exit, width: 4, height: 5);
        room.At(-5.6f, 16, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 6);
        room.Lanterns((4, 8), (-4, 22));
        room.LeftWall.At(22, 6).WallGear(2.4f, 25);
        room.RightWall.At(10, 8).WallGear(3, -18, 0xC8904C);

        // The going train of the clock, up the walls beside the weights: each wheel meshes with the next.
        room.LeftWall.At(14.6f, 11).WallGear(1.6f, -37.5f, 0xD8B050);
        // Meshing needs opposite signs and equal rim speeds: 1.6 times 37.5 and 2.1 times 28.6
        // both come to about 60. The centres are about 3.8 apart, close to the radii's sum of 3.7.
        room.LeftWall.At(17.4f, 13.6f).WallGear(2.1f, 28.6f);
        room.RightWall.At(13.6f, 10.7f).WallGear(1.5f, 36, 0xE09040);
        // Here 1.5 times 36 and 2.6 times 20.8 both give about 54, and the centres lie 4.1 apart,
        // the sum of the radii.
        room.RightWall.At(16.5f, 13.6f).WallGear(2.6f, -20.8f, 0xD8B050);
        room.At(-5.8f, 4.4f).Turned(-90).Put(TowerFurniture.Workbench);
        room.At(6.4f, 4.6f).Turned(90).Put(TowerFurniture.GearRack);
        room.LeftWall.Tools(4.6f, 3.2f);
        room.At(4.4f, 12.4f, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 5, phase: 14);
        room.At(-4.2f, 21.4f, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4, phase: 6);

        // The great wheel of the going train, on the face of the landing under its edge, where it is passed on the way up.
        var wheel = room.At(3.2f, Length - 6.15f, 1.2f).Place("Great wheel");
        wheel.Show(TowerThings.Gear(3.4f, Brass)).CastsShadow = false;
        wheel.Add(TweenAnimation.Spin(new(0, 0, 12)));
        room.At(-4.8f, 28.6f, Exit).Put(TowerFurniture.RopeCoil);
        room.At(5.2f, 28.2f, Exit).Turned(20).Put(Furniture.Crate);
        room.LeftWall.TownWindows(12, 10);
        room.RightWall.TownWindows(12, 22);
        room.FarWall.Banner(0, "BELFRY >", Palette.Green, y: Exit + 6);
    }

    // A slow wheel over a shallow dip beside the way in, to be ridden without danger.
    private static void TrialWheel(Room room)
    {
        // The dip is centred on the wheel at (5.2, 3.2) and leaves 0.6 at the sides and 0.4 at the
        // ends round its radius of 2. It has to end before the loft's shaft begins at 6.
        room.Pit(0.8f, 5.6f, depth: 1, left: 2.6f, right: 7.8f);
        room.At(5.2f, 3.2f, 0.2f).Turntable(2, 15, 0xE8A838).SceneObject.Named("trial wheel");
        room.RightWall.Claim(3.2f, 2.6f, 3, 1.4f).Offset(0, 0, -0.2f).Plaque("Try one here", Palette.Teal, 0.8f);
    }

    private static void Wheel(Room room, string name, float x, float z, float top, float radius, float degreesPerSecond)
    {
        var hub = room.At(x, z, top);
        hub.Turntable(radius, degreesPerSecond, 0xE8A838).SceneObject.Named(name);
        // Length of the column, which stops 2.5 below the wheel's top. The offset below then puts
        // its foot at -ShaftDepth whatever the top is, since top - 2.5 - shaft comes to just that.
        var shaft = top + ShaftDepth - 2.5f;
        hub.Offset(0, -2.5f - shaft, 0).Decor(new Model()
            .Cylinder((0, shaft / 2, 0), 0.5f, shaft, Palette.Iron, sides: 10)
            .Cylinder((0, 0.3f, 0), 1.1f, 0.6f, Stonework, sides: 10));
    }

    private static void Beam(Room room)
    {
        const float X = -4.5f, Y = LoftTop;
        // Spans z 20 to 29, from 0.8 beyond the rim of wheel 2 to the edge of the landing.
        room.At(X, 24.5f, Y).Platform(1.8f, 9, Oak);
        room.At(X, 24.5f, Y - ShaftDepth - 0.5f).Decor(new Model()
            .MirrorZ(end => end.Box((0, (ShaftDepth - 0.5f) / 2, 3.6f), (0.8f, ShaftDepth - 0.5f, 0.8f), Stonework)));
        room.At(X, 21, Y).Place("before bob 1");
        Bob(room.At(X, 24.5f, Y).Pendulum(length: 6, degrees: 55, seconds: 1.5f), "bob 1");
        room.At(X, 28, Y).Place("past bob 1");
    }

    // Two pendulums, with just room to stand between them.
    private static void SecondBeam(Room room)
    {
        const float X = -3.5f, Y = 1.8f, Middle = 22.3f;
        // Spans z 16.3 to 28.3, starting 0.8 beyond the rim of wheel 4.
        room.At(X, Middle, Y).Platform(1.8f, 12, Oak);
        room.At(X, Middle, Y - ShaftDepth - 0.5f).Decor(new Model()
            .MirrorZ(end => end.Box((0, (ShaftDepth + 1.5f) / 2, 5.4f), (0.8f, ShaftDepth + 1.5f, 0.8f), Stonework)));
        room.At(X, Middle - 4.8f, Y).Place("before bob 3");
        Bob(room.At(X, Middle - 2, Y).Pendulum(length: 6, degrees: 55, seconds: 1.4f, phase: 0.5f), "bob 3");
        // Midway between the bobs, which hang at z 20.3 and 24.9.
        room.At(X, Middle + 0.3f, Y).Place("between bobs");
        // Its swing is 0.1 seconds shorter than bob 3's, so the two drift in and out of step and
        // the moment to go keeps shifting.
        Bob(room.At(X, Middle + 2.6f, Y).Pendulum(length: 6, degrees: 55, seconds: 1.3f, phase: 1.1f), "bob 4");
        room.At(X, Middle + 5.2f, Y).Place("past bob 4");
        room.LeftWall.Claim(Middle + 0.3f, 5.4f, 4, 2.4f).Offset(0, 0, -0.2f).Plaque("Two at once!", Palette.Red, 1.2f);
    }

    /// <summary>
    /// Single throws unless exactly one child is named Bob, so a pendulum can go through here only
    /// once: afterwards its child has the new name.
    /// </summary>
    private static void Bob(TweenAnimation pendulum, string name) =>
        pendulum.SceneObject.Children.Single(child => child.Name == "Bob").Named(name);

    // A brass gear turning on each side wall, the right one a little smaller and higher, and the other way round.
    private static void PairOfGears(Room room, int i, float z, float y, float radius)
    {
        // Dividing by the radius gives the left gears the same rim speed at any size: radius 3.4
        // turns at about 17.6, and radius 2.4 at 25 the other way.
        var turn = (i % 2 == 0 ? 1 : -1) * (60 / radius);
        room.LeftWall.At(z, y).WallGear(radius, turn, i % 2 == 0 ? 0xE8A838 : 0xC8904C);
        // Measured back from the far end, so the two gears do not face each other: z 10 in the
        // loft, 36 long, puts the right one at 26.
        room.RightWall.At(room.Length - z, y + 1).WallGear(radius * 0.8f, -turn, i % 2 == 0 ? 0xD8B050 : 0xE09040);
        room.LeftWall.Claim(z, y, 2 * radius, 2 * radius);
        // The claimed square is as wide as the gear: 1.6 is twice the 0.8 that scales its radius,
        // so the two change together.
        room.RightWall.Claim(room.Length - z, y + 1, 1.6f * radius, 1.6f * radius);
    }
}
