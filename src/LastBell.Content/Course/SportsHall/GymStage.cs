using static LastBell.Content.HallLook;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Stage 26: a trampoline and a balance beam over the mats, and then the same again with the floor turned to lava, a swinging
/// ball over the high beam and a springboard up to the running track.
/// </summary>
internal static class GymStage
{
    private const float BoxTop = 3.4f;
    private const float HighBeam = 5;
    private const float LandingStep = 0.45f;
    private const float Island = 0.6f;
    private const float Trolley = 3;
    private const float LavaFrom = 30;
    private const float LavaTo = 55;

    /// <summary>The running track along the far wall, which the way to the court leaves by.</summary>
    public const float Track = 7;

    public static void Build(Stage stage)
    {
        var room = stage.Room(26, 60, Gym, height: 13);
        Warmup(room);
        FloorIsLava(room);
        Furnish(room);
    }

    private static void Warmup(Room room)
    {
        room.At(0, 3).Place("gym");
        room.At(0, 5).FloorArrow();
        room.At(-4.2f, 6).Sign("Bounce on the\nTRAMPOLINE!", Green);
        room.At(0, 10).BouncePad(1.3f, color: 0x40A0FF).Named("trampoline 1");
        room.At(0, 10).Rug(4.6f, 4.6f, Mat);

        room.At(0, 16.5f).Step(GymThings.BoxTower(BoxTop), "box top");
        BalanceBeam(room, room.At(-0.9f, 17.25f, BoxTop), room.At(-5.1f, 20.75f, BoxTop));
        room.At(-6, 21.5f).Step(GymThings.BoxTower(BoxTop), "middle box");
        BalanceBeam(room, room.At(-5.1f, 22.55f, BoxTop), room.At(-0.9f, 27.45f, BoxTop));
        room.At(-3, 22).Rug(9, 11, Mat, Rim);
        room.At(0, 28.5f).Step(GymThings.BoxTower(BoxTop), "landing 1");
        room.At(3.8f, 27.4f).Sign("THE FLOOR\nIS LAVA!", Red);
    }

    private static void FloorIsLava(Room room)
    {
        room.Hazard(Surface.Lava, LavaFrom, LavaTo);
        room.FarWall.Banner(0, "THE FLOOR IS LAVA!", Red, y: Track + 4.6f);

        room.Block(-3.5f, 33.5f, Island, 3, 3, Mat).Named("island 1");
        room.At(-3.5f, 33.5f, Island).BouncePad(1.2f, color: 0xFF8838).Named("trampoline 2");

        room.Block(-7, 39.5f, HighBeam, 3, 3, Wood).Named("perch");
        var (start, end) = (room.At(-6.4f, 40.6f, HighBeam), room.At(3.4f, 47.2f, HighBeam));
        BalanceBeam(room, start, end, width: 0.75f);
        start.Place("beam foot");
        end.Place("beam end");
        Along(start, end, 0.5f).Place("beam middle");
        foreach (var (i, share) in new[] { 0.3f, 0.7f }.Index())
            Along(start, end, share).Facing(end).Pendulum(length: 6, degrees: 48, seconds: 1.5f, phase: i * 0.8f).SceneObject.Name = $"Swing {i + 1}";

        // The beam points at the middle of a mat on a post a step below it, seen from the beam as the way on: a column as
        // high as the beam would stand at its end like a crate in the way.
        var way = (room.ToLocal(end.Position) - room.ToLocal(start.Position)).Flat().Direction();
        var landing = room.ToLocal(end.Position) + (way * (1.5f / way.X));
        var (top, foot) = (HighBeam - LandingStep, room.ToLocal(room.Ground(landing.X, landing.Z).Position).Y);
        room.At(landing.X, landing.Z, top).Platform(3, 3, Mat).Named("landing 2");
        room.At(landing.X, landing.Z, foot).Decor(new Model()
            .Box((0, (top - foot - 0.5f) / 2, 0), (0.3f, top - foot - 0.5f, 0.3f), Steel, bevel: 0)
            .Box((0, 0.15f, 0), (1.6f, 0.3f, 1.6f), Iron, bevel: 0.08f));
        room.At(landing.X, landing.Z + 1.1f, top).Place("landing edge");
        room.At(4.5f, 52, Trolley).Shuttle(room.At(-4.5f, 52, Trolley), seconds: 3, width: 3, length: 2.8f, color: Padding).Named("mat trolley");
        room.At(-4.5f, 52, Trolley).Place("trolley end");
        room.Block(-8.8f, 52.4f, Island, 3, 2.8f, Mat).Named("island 2");
        room.At(-8.8f, 52.4f, Island).SpringBoard(2.6f, 2.4f).Named("springboard");

        room.Deck(LavaTo, 60, Track);
        room.At(-7, 57.2f, Track).Place("track");
        room.At(0.5f, 57.6f, Track).Turned(-10).FloorArrow();
        room.At(0, 58.8f, Track).Place("track door");
        room.FarWall.Exit(y: Track);
        room.At(-8, 58.4f, Track).Put(Furniture.Bench);
        room.At(3.6f, 56.4f, Track).Sign("Ride the mat, then\nspring up to the track!", Green);
    }

    private static Spot Along(Spot start, Spot end, float share) => start with { Position = Vector3.Lerp(start.Position, end.Position, share) };

    // A beam on two stands, from one spot to another at the same height.
    private static void BalanceBeam(Room room, Spot start, Spot end, float width = 0.8f)
    {
        start.Beam(end, width, Material.Patterned(Pattern.Plank, 0xF0C888, 0xC89860, 0.5f)).Named("Balance beam");
        var height = room.ToLocal(start.Position).Y;
        foreach (var stand in new[] { 0.2f, 0.8f })
        {
            Along(start, end, stand).Facing(end).Decor(new Model()
                .Box((0, -0.2f - ((height - 0.4f) / 2), 0), (0.18f, height - 0.4f, 0.18f), Steel, bevel: 0)
                .Box((0, 0.15f - height, 0), (1.6f, 0.3f, 0.5f), Iron, bevel: 0.08f));
        }
    }

    private static void Furnish(Room room)
    {
        room.LeftWall.WallBars(4, 24).NightWindows(6).Pennants(11.6f);
        room.RightWall.NightWindows(6).Pennants(11.6f);
        room.RightWall.Put(Furniture.Bench, 5, 9, 22);
        room.Put(GymThings.Horse, 90, (9, 14));
        room.Put(GymThings.MatPile, 20, (-10, 26.5f), (9.8f, 3));
        room.Put(GymThings.BallCart, -30, (-9.5f, 4));
        room.At(10, 26).Put(Furniture.Bench);
        foreach (var (i, (x, z)) in new[] { (7.5f, 6f), (8.8f, 8), (10, 10) }.Index())
            room.At(x, z).ClimbingRope(room.Height, phase: i * 0.7f);

        room.RightWall.Scoreboard(40, 9.4f, "26", "00");
    }
}
