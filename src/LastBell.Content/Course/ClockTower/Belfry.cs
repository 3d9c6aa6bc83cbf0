using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 30: along the ringing chamber's walk under the swinging bells, ever faster, the last two as a pair with little room
/// between them; then the lift to the top of the tower, which looks out over the town.
/// </summary>
internal static class Belfry
{
    private const float Walk = 3;
    private const float Length = 52;

    /// <summary>The z of each bell, and the seconds of its swing each way.</summary>
    private static readonly (float Z, float Seconds, float Phase)[] Peal = [(12, 1.8f, 0), (20, 1.5f, 0.6f), (28, 1.4f, 0), (33.2f, 1.4f, 1.4f)];

    public static void Build(Stage stage)
    {
        var chamber = stage.Room(20, Length, Tower with { Lamps = LampStyle.None }, height: 18);
        chamber.Shaft(6, 40);
        chamber.At(0, 3).FloorArrow();
        chamber.At(-4.4f, 4.4f).Sign("THE BELLS!\nRun when one\nswings away", Palette.Orange);
        TrialBell(chamber);
        chamber.At(0, 23, 0).Platform(Walk, 34, Oak).Named("bell walk");
        foreach (var (i, (z, seconds, phase)) in Peal.Index())
        {
            var swing = chamber.At(0, z).SwingingBell(seconds: seconds, phase: phase, span: chamber.Width);
            swing.SceneObject.Children.Single(child => child.Name == "Bell").Named($"bell {i + 1}");
            if (i < 3)
                chamber.At(0, z - 3.4f).Place($"before bell {i + 1}");
        }

        chamber.At(0, 30.6f).Place("between the pair");
        chamber.At(0, 37).Place("past the bells");
        chamber.At(3.4f, 30.6f).Turned(-90).Sign("The pair!\nWait here", Palette.Red);
        Lift(stage, chamber);
        Furnish(chamber);
    }

    // A slow bell over the floor beside the way in, to be watched and timed without danger of a fall.
    private static void TrialBell(Room chamber)
    {
        var swing = chamber.At(5.2f, 3.2f).SwingingBell(degrees: 40, seconds: 2.4f, span: 6);
        swing.SceneObject.Children.Single(child => child.Name == "Bell").Named("trial bell");
    }

    private static void Lift(Stage stage, Room chamber)
    {
        const float Gallery = 3.2f, Edge = 44;
        chamber.At(-1.5f, 41.5f).Turned(-60).FloorArrow().Named("lift hall");
        chamber.At(4.6f, 42.6f).Turned(-20).Sign("ELEVATOR\nto the top:\nup the ladder", Palette.Green);
        chamber.Deck(Edge, Length, Gallery);
        chamber.At(-6, Edge - 1.2f).Place("ladder foot");
        chamber.At(-6, Edge).Ladder(Gallery).Place("ladder top");
        chamber.At(0, 45, Gallery).Place("lift door");
        chamber.At(0, 47.8f, Gallery).Place("cab");
        var cab = chamber.At(0, 48.4f, Gallery);
        chamber.FarWall.Claim(0, Gallery + 3, 6, 6);
        chamber.At(-8, 50, Gallery).Put(Furniture.Crate);
        chamber.At(8, 49, Gallery).Turned(20).Put(Furniture.Barrel);

        stage.JumpTo(new(stage.Zone, new(0, stage.Map.ExitHeight, chamber.Bounds.Max.Z + 30)));
        var roof = stage.Room(18, 24, Roof, height: 16);
        cab.CageElevator(roof.At(0, 4.6f));
        roof.At(0, 9).FloorArrow().Named("tower top");
        roof.At(0, 15).Place("roof path");
        roof.At(5.6f, 12).Turned(30).Sign("ROBOT WORKS\nover the\nsky bridge >", Palette.Green);
        roof.At(-6, 13).Decor(Spire, castsShadow: false).AddGlow(new(0, 4.3f, 0), 1.3f, 0xFFD870);
        roof.At(6.5f, 20).Decor(Flagpole);
        stage.ExitToJoint();
        stage.Surround(Backdrop.City with { Tallest = 74 }, 40);
    }

    private static void Furnish(Room chamber)
    {
        chamber.Ropes(1.2f, (-7.5f, 9), (7.5f, 16), (-7.5f, 24), (7.5f, 31), (7.5f, 40));
        chamber.Lanterns((-6, 8), (6, 20), (-6, 30), (6, 44));
        chamber.Trusses(8, 16, 24, 44);
        chamber.LeftWall.TownWindows(9, 4, 16, 26, 46);
        chamber.RightWall.TownWindows(9, 6, 16, 26, 40);
        chamber.NearWall.Banner(0, "BELFRY", Palette.Purple, y: 8);
    }

    private static readonly Model Spire = new Model()
        .Box((0, 1.6f, 0), (3, 3.2f, 3), Stonework)
        .Box((0, 3.4f, 0), (3.4f, 0.4f, 3.4f), Palette.Gold)
        .Box((0, 4.3f, 0), (1.6f, 1.4f, 1.6f), Material.Glowing(0xFFD870))
        .Taper((0, 6.2f, 0), (2.6f, 2.4f, 2.6f), (0.05f, 0.05f), Material.Patterned(Pattern.Tile, 0x58A090, 0x407868, 0.5f))
        .Rod((0, 7.3f, 0), (0, 9, 0), 0.06f, Palette.Gold)
        .Sphere((0, 9.1f, 0), 0.2f, Palette.Gold);

    private static readonly Model Flagpole = new Model()
        .Cylinder((0, 3, 0), 0.08f, 6, Palette.Steel, sides: 8)
        .Box((0.9f, 5.3f, 0), (1.7f, 1.1f, 0.05f), Palette.Purple, bevel: 0)
        .Sphere((0, 6.05f, 0), 0.14f, Palette.Gold);
}
