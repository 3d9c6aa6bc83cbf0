/*
 * Builds three rooms in the order the player runs through them: the hall, the dish line, the
 * vegetable run. Each method asks the stage for a room, lays it out at hand-set coordinates and
 * cuts its exit before the next room is asked for. The methods pass nothing to each other; they
 * share the themes, the soup and the counter height. In a room, x runs across from the middle and
 * z from the entrance, so moving one foothold changes the gaps on both sides of it.
 */
using static LastBell.Content.CanteenThings;

namespace LastBell.Content;

/// <summary>Over the tables and through the serving hatch, along the dish line to its gate, and out under a wave of choppers.</summary>
internal static class CanteenStage
{
    /// <summary>
    /// Used in two rooms: the hall's hatch and counter stand this high, and so do the deck and
    /// stairs inside the last room's door.
    /// </summary>
    private const float CounterHeight = 1.2f;

    private static readonly Surface Soup = Surface.Flowing(Pattern.Liquid, 0xF04818, 0xFFA838, 0.65f);

    private static readonly Theme Hall = new()
    {
        Props = [CanteenThings.DrinksMachine(0xE04848), CanteenThings.DishRack],
        Floor = Material.Patterned(Pattern.Checker, 0xFFF4DC, 0x78C8B0, 2) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Bands, 0xFFE8A8, 0xFFD888, 1.5f),
        Dado = 0x30A088,
        Foundation = Material.Patterned(Pattern.Tile, 0x58B8A8, 0xE0F4EC, 0.6f),
        Lamps = LampStyle.Pendant,
    };

    /// <summary>
    /// Keeps the hall's props and foundation. Static fields are set from top to bottom, so this
    /// must stay below Hall.
    /// </summary>
    private static readonly Theme Scullery = Hall with
    {
        Floor = Material.Patterned(Pattern.Tile, 0xD8E8F0, 0x98B4C8, 1.25f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Tile, 0xA8E4DC, 0xF0FCF8),
        Dado = 0x2C88A8,
        Trim = Palette.White,
        Lamps = LampStyle.Panel,
    };

    public static void Build(Stage stage)
    {
        DiningHall(stage);
        DishLine(stage);
        VegetableRun(stage);
    }

    private static void DiningHall(Stage stage)
    {
        var room = stage.Room(22, 38, Hall, height: 10);
        room.Hazard(Soup, 8, 27);
        room.At(-4.2f, 6.8f).Sign("HOT SOUP!\nRun on the tables", Palette.Red);
        room.Put(LaidTable(5), 0, (-8.4f, 3.8f), (8.4f, 3.8f));
        // Scaled by 1.2, the table of 7 is 8.4 long and spans z 8.6 to 17, a hop of 0.6 from the
        // pool's edge at 8.
        room.Ground(0, 12.8f).Step(LaidTable(7).Scaled(1.2f), "first table");
        room.At(0, 10.2f, 0.74f).Place("first table's head");
        room.Ground(-4.4f, 20.4f).Turned(-14).Step(LaidTable(6).Scaled(1.2f), "second table");
        room.Ground(1.4f, 23.6f).Turned(68).Step(LaidTable(4).Scaled(1.2f), "third table");
        room.Ground(8.2f, 14).Turned(12).Put(LaidTable(6));
        room.Ground(-8.8f, 11).Turned(-125).Put(SpiltUrn);
        room.At(4, 29).FloorArrow().Named("queue");

        // As high as the gantry of the chopper in front of it.
        var hatch = room.FarWall.Exit(at: 4, y: CounterHeight, width: 5, height: 7.8f);
        // Runs from z 33 to the far wall at 38 and is as wide as the hatch, so it meets the exit
        // without a gap.
        room.Block(4, 35.5f, CounterHeight, 5, 5, Palette.Steel);
        room.At(4, 34, CounterHeight).Place("counter");
        hatch.Offset(0, 0, -1).Chopper(open: 1.8f).Named("hatch");
        room.At(8.4f, 32).Sign("Wait, then run\nas it rises!", Palette.Green);
        // Counters are 4 wide: three cover x -10.8 to 1.2 and the last starts at 6.7, which closes
        // in the block between 1.5 and 6.5.
        foreach (var (i, x) in new[] { -8.8f, -4.8f, -0.8f, 8.7f }.Index())
            room.At(x, 36.4f).Put(ServingCounter(i));

        room.FarWall.Blackboard(-4.8f, "TODAY: SOUP\nTOMORROW: SOUP\nFRIDAY: PUPIL PIE", width: 8, y: 4.4f).WallClock(8.8f);
        room.LeftWall.Put(DrinksMachine(Palette.Blue), 29).Put(DrinksMachine(Palette.Purple), 31.4f).Windows().Bunting(y: 6);
        room.RightWall.Put(Furniture.Bin, 29, 30).Menus().Bunting(y: 6);
        room.NearWall.Menus();
    }

    private static void DishLine(Stage stage)
    {
        const float Line = -9, Shelf = 4;
        var room = stage.Room(30, 42, Scullery, height: 12, entryX: Line);
        room.Hazard(Soup, 5, 42, depth: 1.8f);
        room.At(Line, 3).FloorArrow();
        room.Put(DishRack, 0, (-13.6f, 2.5f), (-3, 1.2f), (1, 1.2f));
        // Belts are centred on their spots: this one covers z 5 to 17 and the next 19.5 to 29.5.
        // That leaves a jump of 2.5, and the second belt ends where the deck starts.
        room.At(Line, 11).Conveyor(12);
        room.At(Line, 11).Chopper(open: 1.5f).Named("line chopper");
        room.At(Line, 24.5f).Conveyor(10);
        room.At(Line, 20.6f).Place("second belt");
        room.At(Line, 25).Press(open: 1.7f, delay: 1).Named("line press");

        room.Deck(29.5f, 42, top: 0, right: -6);
        room.At(-8.4f, 32).Turned(100).FloorArrow().Named("junction");
        room.At(-11.5f, 36).Sign("Gate shut?\nFind the lever >");
        var gate = room.LeftWall.Exit(at: 38.6f).GateOpen();
        room.At(-12, 38.6f).Turned(-90).FloorArrow().Named("before the gate");

        // The added 1.8 is the depth of the pool, so a stack with its top at 0.5 is 2.3 high and
        // its foot is on the bottom. From the deck's edge at x -6, the gaps are about 1.8, 1.9 and
        // 1.7.
        foreach (var (i, (x, z, top)) in new[] { (-2.6f, 30.5f, 0.2f), (1.6f, 27.6f, 0.5f), (6.4f, 26.6f, 0.2f) }.Index())
            room.At(x, z, top).PlateStack(top + 1.8f, Palette.Toy(i + 2)).Named($"plates {i + 1}");

        room.Block(11.5f, 31, top: 0.2f, 5, 7, Scullery.Foundation);
        room.At(11, 29, 0.2f).FloorArrow(1).Named("draining board");
        room.At(11.5f, 32.6f, 0.2f).BouncePad(color: Palette.Green).Named("jelly");
        // The jelly has to throw the player from 0.2 up to 4 and over 2.5 of soup. The shelf's end
        // at x -6 is also the lower deck's edge, so from the lever he can drop to the gate.
        room.Deck(37, 42, Shelf, left: -6);
        room.At(11.5f, 39.4f, Shelf).Turned(-90).FloorArrow().Named("high shelf");
        room.At(5, 39.4f, Shelf).Turned(-90).Press(open: 1.5f).Named("shelf press");
        room.At(-4.2f, 39.2f, Shelf).Turned(-45).Knoob(gate).Named("gate lever");
        room.At(-1, 37, 1.8f).Plaque("DISH LINE", Palette.Teal, 1.8f);
        room.At(11.5f, 37, 2.4f).Plaque("Bounce up!", Palette.Green, 1.2f);

        foreach (var (i, (x, z)) in new[] { (1f, 11f), (9, 17), (10.5f, 9) }.Index())
            room.At(x, z, -1.5f).Turned(i * 110).Decor(GiantCup(Palette.Toy(i + 1)));

        foreach (var (i, (x, z)) in new[] { (-3.5f, 17f), (3, 20), (-13.3f, 18), (5, 33), (5.5f, 13) }.Index())
            room.At(x, z, -1.45f).Turned(i * 70).Decor(CarrotSlices, castsShadow: false);

        room.FarWall.Banner(11, "< LEVER", Palette.Blue, y: Shelf + 2.4f).WallClock(-10).Pipes(y: 8);
        room.LeftWall.Utensils().Pipes(y: 5.6f);
        room.RightWall.Banner(28, "< WASH UP", Palette.Teal, y: 2.8f).Windows().Pipes(y: 5.6f);
        room.NearWall.Utensils();
    }

    private static void VegetableRun(Stage stage)
    {
        var room = stage.Room(9, 34, Scullery with { Wall = Hall.Wall, Dado = Palette.Green }, height: 10, entryY: CounterHeight);
        room.Deck(0, 3, CounterHeight);
        // The spot is the foot of the stairs, 1.6 out for each 1 of height: 3 + 1.2 × 1.6 = 4.92.
        // The half turn makes them climb back to the deck.
        room.At(0, 3 + (CounterHeight * 1.6f)).Turned(180).Stairs(9, CounterHeight, material: Palette.Steel);
        room.At(0, 17).Rug(7, 16, Palette.Wood, Palette.Brown);
        for (var i = 0; i < 3; i++)
        {
            // Delays of 0, 0.75 and 1.5 make the three choppers follow one another as a wave.
            room.At(0, 12 + (i * 5)).Chopper(width: 7.9f, open: 1.4f, delay: i * 0.75f).Named($"wave {i + 1}");
            room.At(i % 2 == 0 ? 2.6f : -2.6f, 13.8f + (i * 5)).Turned(i * 25).Decor(ChoppedCarrot);
        }

        room.At(-2.8f, 8.5f).Sign("Follow\nthe wave!", Palette.Green);
        room.At(0.5f, 28.5f).Turned(60).FloorArrow().Named("last corner");
        room.RightWall.Exit(at: 30);
        room.FarWall.Banner(0, "KITCHEN >", Palette.Green, y: 3.2f).Put(ChefThings.Produce(Foods.Apple), -2.8f, -0.8f);
        // Over the gantries, whose posts stand against the walls.
        room.LeftWall.Utensils().Pipes(y: 8.6f);
        room.RightWall.Utensils().Pipes(y: 8.6f);
    }
}
