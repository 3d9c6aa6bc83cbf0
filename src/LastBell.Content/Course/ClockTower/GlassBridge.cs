using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 28: across the tower's shaft on panes of glass towards the great dial. Cracked panes break for good, so the way is
/// always the clear ones: first in pairs, then, past a stone pier, one in three on a rising zigzag.
/// </summary>
internal static class GlassBridge
{
    private const float FarLanding = 65.6f;
    private const float Length = FarLanding + 10;
    private const float Top = 2.4f;
    private const float Pier = 40;

    /// <summary>The clear pane of each row of the first stretch: left or right.</summary>
    private static readonly int[] Pairs = [-1, -1, 1, 1, -1, 1, -1];

    /// <summary>The clear pane of each row of the second stretch: left, middle or right.</summary>
    private static readonly int[] Threes = [1, 0, 0, -1, 0, 1];

    /// <summary>The cells of the gallery's way through the glass, as (row, column) from the near left.</summary>
    private static readonly (int Row, int Column)[] Maze =
        [(0, 0), (1, 0), (1, 1), (2, 1), (2, 2), (2, 3), (3, 3), (4, 3), (4, 2), (5, 2), (5, 1), (6, 1), (7, 1)];

    public static void Build(Stage stage)
    {
        var room = stage.Room(22, Length, Tower, height: 16);
        room.Shaft(8, FarLanding);
        Trial(room);
        FirstStretch(room);
        SecondStretch(room);
        Dial(room);
        Furnish(room);
        Gallery(stage);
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

        room.Block(0, Pier, 0, 8, 4, Stonework).Named("pier");
        room.At(3.1f, Pier + 1.2f).Turned(20).Sign("Now one pane\nin THREE holds", Palette.Red);
    }

    private static void SecondStretch(Room room)
    {
        const float Across = 3.2f, First = Pier + 4, Spacing = 3.8f, Size = 2.4f;
        foreach (var (i, clear) in Threes.Index())
        {
            var (z, y) = (First + (i * Spacing), 0.35f * (i + 1));
            foreach (var column in new[] { -1, 0, 1 })
            {
                var pane = room.At(column * Across, z, y).GlassPane(isFalse: column != clear, size: Size);
                if (column == clear)
                    pane.SceneObject.Named($"pane {Pairs.Length + i + 1}");
            }
        }

        room.Deck(FarLanding, Length, Top);
        room.At(-3.2f, FarLanding + 1.6f, Top).Place("far landing");
        room.At(-6.5f, FarLanding + 4, Top).Turned(-60).FloorArrow().Named("dial");
    }

    private static void Dial(Room room)
    {
        room.FarWall.Claim(0, 9.5f, 13.4f, 13.4f).ClockFace(6.2f);
        room.FarWall.Exit(at: -8.5f, y: Top, width: 3.4f, height: 5);
        room.At(-8.5f, Length - 2, Top).Place("dial door");
        room.At(4.5f, Length - 3.4f, Top).Put(Furniture.Crate);
        room.At(7.6f, Length - 2.6f, Top).Turned(20).Put(Furniture.Barrel);
        room.At(8.6f, FarLanding + 2, Top).Turned(-90).Sign("CLOCKWORK >", Palette.Green);
    }

    // Behind the second dial, a floor of glass in which only a winding way of clear panes holds.
    private static void Gallery(Stage stage)
    {
        const float Cell = 3.5f, First = 6.8f, Rows = 8, End = First + (Rows * Cell) - 0.5f;
        var room = stage.Room(16, End + 6.5f, Tower, height: 12, entryX: -4);
        room.Shaft(5, End);
        room.At(-4, 2.6f).Place("gallery");
        room.At(1.5f, 3.2f).Sign("Only the CLEAR\npanes hold:\nfind the way!", Palette.Orange);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var step = Array.IndexOf(Maze, (row, column));
                var pane = room.At((column - 1.5f) * Cell, First + (row * Cell)).GlassPane(isFalse: step < 0, size: 2.6f);
                if (step >= 0)
                    pane.SceneObject.Named($"step {step + 1}");
            }
        }

        room.At(-1.75f, End + 1.8f).Place("gallery end");
        room.At(-1.75f, End + 4).FloorArrow();
        room.FarWall.Claim(3.4f, 6.6f, 9.4f, 9.4f).ClockFace(4.4f);
        room.FarWall.Exit(at: -4.5f, width: 3.4f, height: 5);
        room.Trusses(10, 22);
        room.Lanterns((-4, 14), (4, 26));
        room.LeftWall.TownWindows(6.5f, 12, 24);
        room.RightWall.TownWindows(6.5f, 8, 20, 32);
        room.At(6, 1.8f).Put(Furniture.Barrel);
        room.At(5.6f, End + 4.4f).Put(Furniture.Crate);
    }

    private static void Furnish(Room room)
    {
        room.Trusses(12, 24, 36, 48, 60);
        room.Lanterns((-6, 18), (6, 30), (-6, 42), (6, 6), (6, 54), (-6, 66));
        room.At(9.2f, 20, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 3);
        room.At(-9.2f, 38, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4, phase: 12);
        room.At(9.2f, 56, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 5, phase: 22);
        room.At(8.6f, 2.4f).Turned(90).Put(Furniture.Shelf);
        room.At(-9.4f, 1.6f).Put(Furniture.Crate);
        room.LeftWall.TownWindows(8, 16, 28, 44, 58);
        room.RightWall.TownWindows(8, 12, 26, 40, 54);
        room.LeftWall.At(36, 11).WallGear(2.6f, 20);
        room.RightWall.At(Length - 8, 10).WallGear(3.2f, -16, 0xC88838);
        room.RightWall.At(Length - 12, 13).WallGear(1.6f, 32);
        room.LeftWall.At(Length - 14, 12).WallGear(2.2f, -24, 0xD8B050);
        room.NearWall.Banner(0, "THE CLOCK TOWER", Palette.Purple, y: 7.5f);
    }
}
