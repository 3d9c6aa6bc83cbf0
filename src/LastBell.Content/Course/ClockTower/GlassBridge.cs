using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 28: on panes of glass round the tower's shaft to the great dial. Cracked panes break for good, so the way is always the
/// clear ones: first in pairs up the bridge hall, then, past a stone pier where the way turns right, one in three on a rising
/// zigzag under the dial; then left again and down into the gallery, where only a winding way of clear panes holds.
/// </summary>
internal static class GlassBridge
{
    private const float Top = 2.4f;

    /// <summary>Where the bridge hall's shaft ends and its pier begins.</summary>
    private const float Pier = 37.2f;

    /// <summary>Where the way leaves the bridge hall, along it.</summary>
    private const float Turn = 41.5f;

    private const float DialLength = 38;
    private const float FarLanding = 26.6f;
    private const float DialDoor = 33;

    /// <summary>The clear pane of each row of the first stretch: left or right.</summary>
    private static readonly int[] Pairs = [-1, -1, 1, 1, -1, 1, -1];

    /// <summary>The clear pane of each row of the second stretch: left, middle or right.</summary>
    private static readonly int[] Threes = [1, 0, 0, -1, 0, 1];

    /// <summary>The cells of the gallery's way through the glass, as (row, column) from the near left.</summary>
    private static readonly (int Row, int Column)[] Maze =
        [(0, 0), (1, 0), (1, 1), (2, 1), (2, 2), (2, 3), (3, 3), (4, 3), (4, 2), (5, 2), (5, 1), (6, 1), (7, 1)];

    public static void Build(Stage stage)
    {
        BridgeHall(stage);
        DialHall(stage);
        Gallery(stage);
    }

    private static void BridgeHall(Stage stage)
    {
        var room = stage.Room(22, Turn + 4.5f, Tower, height: 16);
        room.Shaft(8, Pier);
        Trial(room);
        FirstStretch(room);
        room.At(0, Pier + 3.3f).Place("pier");
        room.At(5.5f, Turn).Turned(90).FloorArrow().Named("hall door");
        room.At(2.6f, Turn + 2.6f).Sign("Now one pane\nin THREE holds >", Palette.Red);
        room.RightWall.Exit(at: Turn, width: 4, height: 5);

        room.Trusses(12, 24, 36);
        room.Lanterns((-6, 18), (6, 30), (-6, 40), (6, 6));
        room.At(9.2f, 20, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 3);
        room.At(-9.2f, 32, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 4, phase: 12);
        room.At(8.6f, 2.4f).Turned(90).Put(Furniture.Shelf);
        room.At(-9.4f, 1.6f).Put(Furniture.Crate);
        room.At(-8.6f, Turn + 1.8f).Turned(20).Put(Furniture.Barrel);
        room.LeftWall.TownWindows(8, 16, 28, 40);
        room.RightWall.TownWindows(8, 12, 26);
        room.LeftWall.At(34, 11).WallGear(2.6f, 20);
        room.FarWall.At(-4, 10).WallGear(3.2f, -16, 0xC88838);
        room.FarWall.At(4.5f, 12).WallGear(1.8f, 30);
        room.NearWall.Banner(0, "THE CLOCK TOWER", Palette.Purple, y: 7.5f);
    }

    // Two panes over a shallow dip beside the way in, to be tried without danger.
    private static void Trial(Room room)
    {
        room.At(0, 3.5f).FloorArrow();
        room.At(3, 6.2f).Sign("GLASS BRIDGE\nCracked panes\nbreak!", Palette.Orange);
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
    }

    // Turned right from the bridge hall: up a zigzag of panes to the landing under the great dial.
    private static void DialHall(Stage stage)
    {
        const float Across = 3.2f, First = 6, Spacing = 3.8f, Size = 2.4f;
        var room = stage.Room(22, DialLength, Tower, height: 16);
        room.Shaft(3.6f, FarLanding);
        room.At(0, 2).Place("stretch head");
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

        room.Deck(FarLanding, DialLength, Top);
        room.At(3.2f, FarLanding + 1.6f, Top).Place("far landing");
        room.At(-5.5f, DialDoor, Top).Turned(-90).FloorArrow().Named("dial");
        room.At(-9.4f, DialDoor, Top).Place("dial door");
        room.LeftWall.Exit(at: DialDoor, y: Top, width: 3.4f, height: 5);
        room.At(-2.4f, DialLength - 3.4f, Top).Turned(-30).Sign("< CLOCKWORK\nthrough the\ndial gallery", Palette.Green);

        room.FarWall.Claim(0, 9.5f, 13.4f, 13.4f).ClockFace(6.2f);
        room.At(6.5f, DialLength - 3.2f, Top).Put(Furniture.Crate);
        room.At(8.4f, DialLength - 1.6f, Top).Turned(20).Put(Furniture.Barrel);
        room.Trusses(10, 22);
        room.Lanterns((-6, 8), (6, 16), (-6, 24));
        room.At(9.2f, 14, -ShaftDepth).Weight(room.Height + ShaftDepth, travel: 5, phase: 22);
        room.RightWall.TownWindows(8, 10, 22);
        room.LeftWall.TownWindows(8, 12, 22);
        room.RightWall.At(30, 11).WallGear(2.2f, -24, 0xD8B050);
        room.NearWall.At(-6, 10).WallGear(1.6f, 32);
    }

    // Turned left again and down off the dial's landing: a floor of glass behind the second dial.
    private static void Gallery(Stage stage)
    {
        const float Cell = 3.5f, First = 6.8f, Rows = 8, End = First + (Rows * Cell) - 0.5f, Entry = 3.4f;
        var room = stage.Room(16, End + 6.5f, Tower, height: 12, entryX: -4, entryY: Top);
        room.Deck(0, Entry, Top);
        room.Shaft(Entry, End);
        room.At(-4, 1.6f, Top).Place("gallery");
        room.At(1.5f, 1.8f, Top).Sign("Only the CLEAR\npanes hold:\nfind the way!", Palette.Orange);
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
        room.At(6, 1.8f, Top).Put(Furniture.Barrel);
        room.At(5.6f, End + 4.4f).Put(Furniture.Crate);
    }
}
