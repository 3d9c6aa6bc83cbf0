using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 29: up the works of the clock on its turning wheels. A pendulum first sweeps a beam that can be walked; the second
/// swings across the jump between the two fastest wheels.
/// </summary>
internal static class Clockwork
{
    private const float Landing = 44;
    private const float Top = 3.2f;

    public static void Build(Stage stage)
    {
        var room = stage.Room(24, 54, Works, height: 18);
        room.Shaft(6, Landing);
        room.At(-4.6f, 3.6f).Sign("Ride the wheels.\nMind the\npendulums!", Palette.Orange);
        room.At(0, 3).FloorArrow();

        Wheel(room, "wheel 1", 0, 9.6f, 0, radius: 3, degreesPerSecond: 25);
        Wheel(room, "wheel 2", -4.5f, 16.4f, 0.8f, radius: 2.8f, degreesPerSecond: -35);
        Beam(room);
        Wheel(room, "wheel 3", -1, 33.4f, 2, radius: 3, degreesPerSecond: 40);
        Wheel(room, "wheel 4", 4.5f, 39.6f, 2.6f, radius: 2.8f, degreesPerSecond: -50);
        var (start, end) = (room.At(-1, 33.4f, 2), room.At(4.5f, 39.6f, 2.6f));
        var middle = start with { Position = (start.Position + end.Position) / 2 };
        Bob(middle.Facing(end).Pendulum(length: 6.5f, degrees: 55, seconds: 1.5f, phase: 0.4f), "bob 2");
        room.At(-6.6f, 30.5f, 1.4f).Turned(-30).Sign("Jump when the\npendulum has\ngone by", Palette.Red);

        room.Deck(Landing, 54, Top);
        room.At(3, Landing + 1.6f, Top).Place("landing");
        room.At(0.5f, Landing + 5, Top).FloorArrow().Named("works door");
        room.FarWall.Exit(y: Top, width: 4, height: 5);
        Furnish(room);
    }

    private static void Wheel(Room room, string name, float x, float z, float top, float radius, float degreesPerSecond)
    {
        var hub = room.At(x, z, top);
        hub.Turntable(radius, degreesPerSecond, 0xE8A838).SceneObject.Named(name);
        var shaft = top + ShaftDepth - 2.5f;
        hub.Offset(0, -2.5f - shaft, 0).Decor(new Model()
            .Cylinder((0, shaft / 2, 0), 0.5f, shaft, Palette.Iron, sides: 10)
            .Cylinder((0, 0.3f, 0), 1.1f, 0.6f, Stonework, sides: 10));
    }

    private static void Beam(Room room)
    {
        const float X = -4.5f, Y = 1.4f;
        room.At(X, 24.5f, Y).Platform(1.8f, 9, Oak);
        room.At(X, 24.5f, Y - ShaftDepth - 0.5f).Decor(new Model()
            .MirrorZ(end => end.Box((0, (ShaftDepth - 0.5f) / 2, 3.6f), (0.8f, ShaftDepth - 0.5f, 0.8f), Stonework)));
        room.At(X, 21, Y).Place("before bob 1");
        Bob(room.At(X, 24.5f, Y).Pendulum(length: 6, degrees: 55, seconds: 1.5f), "bob 1");
        room.At(X, 28, Y).Place("past bob 1");
    }

    private static void Bob(TweenAnimation pendulum, string name) =>
        pendulum.SceneObject.Children.Single(child => child.Name == "Bob").Named(name);

    private static void Furnish(Room room)
    {
        room.Trusses(10, 22, 34, 46);
        room.Lanterns((6, 8), (-7, 20), (7, 30), (-7, 44));
        foreach (var (i, (z, y, radius)) in new[] { (8f, 7f, 3.4f), (20, 11, 2.4f), (30, 6.5f, 4), (42, 10, 2.8f) }.Index())
        {
            var turn = (i % 2 == 0 ? 1 : -1) * (60 / radius);
            room.LeftWall.At(z, y).WallGear(radius, turn, i % 2 == 0 ? 0xE8A838 : 0xC8904C);
            room.RightWall.At(54 - z, y + 1).WallGear(radius * 0.8f, -turn, i % 2 == 0 ? 0xD8B050 : 0xE09040);
            room.LeftWall.Claim(z, y, 2 * radius, 2 * radius);
            room.RightWall.Claim(54 - z, y + 1, 1.6f * radius, 1.6f * radius);
        }

        room.At(10.4f, 14, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4);
        room.At(-10.4f, 26, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 3, phase: 9);
        room.At(10.4f, 36, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 5, phase: 20);
        room.At(-9, 50, Top).Put(Furniture.Crate);
        room.At(9, 51, Top).Turned(-90).Put(Furniture.Shelf);
        room.LeftWall.TownWindows(9, 2, 50);
        room.RightWall.TownWindows(9, 2, 16);
        room.FarWall.Banner(0, "BELFRY >", Palette.Green, y: Top + 6);
    }
}
