using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 28: across the tower's shaft on panes of glass towards the great dial. Cracked panes break for good, so the way is
/// always the clear ones: first in pairs, then, past a stone pier, one in three on a rising zigzag.
/// </summary>
internal static class GlassBridge
{
    private const float FarLanding = 50;
    private const float Top = 2;

    /// <summary>The clear pane of each row of the first stretch: left or right.</summary>
    private static readonly int[] Pairs = [-1, -1, 1, 1, -1];

    /// <summary>The clear pane of each row of the second stretch: left, middle or right.</summary>
    private static readonly int[] Threes = [1, 0, 0, -1];

    public static void Build(Stage stage)
    {
        var room = stage.Room(22, 60, Tower, height: 16);
        room.Shaft(8, FarLanding);
        Trial(room);
        FirstStretch(room);
        SecondStretch(room);
        Dial(room);
        Furnish(room);
    }

    // Two panes over a shallow dip beside the way in, to be tried without danger.
    private static void Trial(Room room)
    {
        room.At(0, 3.5f).FloorArrow();
        room.At(4.6f, 5.6f).Sign("GLASS BRIDGE\nCracked panes\nbreak!", Palette.Orange);
        room.Pit(2.4f, 5.6f, depth: 1, left: -9.6f, right: -6.4f);
        room.Pit(2.4f, 5.6f, depth: 1, left: -5.6f, right: -2.4f);
        room.At(-8, 4).GlassPane(isFalse: true);
        room.At(-4, 4).GlassPane();
        room.At(-6, 6.6f).Plaque("Try them here", Palette.Teal, 0.8f);
        room.At(0, 6.6f).Place("bridge head");
    }

    private static void FirstStretch(Room room)
    {
        const float Across = 2.1f, First = 10, Spacing = 4.2f;
        foreach (var (i, clear) in Pairs.Index())
        {
            var z = First + (i * Spacing);
            room.At(clear * Across, z).GlassPane().SceneObject.Named($"pane {i + 1}");
            room.At(-clear * Across, z).GlassPane(isFalse: true);
        }

        room.Block(0, 31.6f, 0, 8, 4, Stonework).Named("pier");
        room.At(3.1f, 32.8f).Turned(20).Sign("Now one pane\nin THREE holds", Palette.Red);
    }

    private static void SecondStretch(Room room)
    {
        const float Across = 3.2f, First = 36, Spacing = 3.8f, Size = 2.4f;
        foreach (var (i, clear) in Threes.Index())
        {
            var (z, y) = (First + (i * Spacing), 0.4f * (i + 1));
            foreach (var column in new[] { -1, 0, 1 })
            {
                var pane = room.At(column * Across, z, y).GlassPane(isFalse: column != clear, size: Size);
                if (column == clear)
                    pane.SceneObject.Named($"pane {Pairs.Length + i + 1}");
            }
        }

        room.Deck(FarLanding, 60, Top);
        room.At(-3.2f, FarLanding + 1.6f, Top).Place("far landing");
        room.At(-6.5f, FarLanding + 4, Top).Turned(-60).FloorArrow().Named("dial");
    }

    private static void Dial(Room room)
    {
        room.FarWall.Claim(0, 9.5f, 13.4f, 13.4f).ClockFace(6.2f);
        room.FarWall.Exit(at: -8.5f, y: Top, width: 3.4f, height: 5);
        room.At(-8.5f, 58, Top).Place("dial door");
        room.At(4.5f, 56.6f, Top).Put(Furniture.Crate);
        room.At(7.6f, 57.4f, Top).Turned(20).Put(Furniture.Barrel);
        room.At(8.6f, 52, Top).Turned(-90).Sign("CLOCKWORK >", Palette.Green);
    }

    private static void Furnish(Room room)
    {
        room.Trusses(12, 24, 36, 48);
        room.Lanterns((-6, 18), (6, 30), (-6, 42), (6, 6));
        room.At(9.2f, 20, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 3);
        room.At(-9.2f, 38, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4, phase: 12);
        room.At(8.6f, 2.4f).Turned(90).Put(Furniture.Shelf);
        room.At(-9.4f, 1.6f).Put(Furniture.Crate);
        room.LeftWall.TownWindows(8, 16, 28, 44);
        room.RightWall.TownWindows(8, 12, 26, 40);
        room.LeftWall.At(36, 11).WallGear(2.6f, 20);
        room.RightWall.At(52, 10).WallGear(3.2f, -16, 0xC88838);
        room.RightWall.At(48, 13).WallGear(1.6f, 32);
        room.NearWall.Banner(0, "THE CLOCK TOWER", Palette.Purple, y: 7.5f);
    }
}
