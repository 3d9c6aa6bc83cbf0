/*
 * Builds the cold store, the armoury and the kitchen, in that order, as one route that climbs to a
 * loft and comes down in two flights. Armoury gives back the bazooka and the first food's spot,
 * because the kitchen's exit door is set up with both, together with the chef. Fight therefore has
 * to come last.
 */
using static LastBell.Content.ChefThings;

namespace LastBell.Content;

/// <summary>Up the ice in the cold store to the bazooka, and down into the kitchen, whose islands keep the chef at bay.</summary>
internal static class ChefStage
{
    /// <summary>
    /// The climb is undone in two parts: Loft - Landing = 2 in the armoury and Landing = 1.6 in the
    /// kitchen. Changing either constant moves the decks, doors and stairs with it.
    /// </summary>
    private const float Loft = 3.6f;
    private const float Landing = 1.6f;

    private static readonly Theme Frost = new()
    {
        Props = [ChefThings.Snowman, ChefThings.Freezer],
        Floor = Material.Patterned(Pattern.Tile, 0xE8F4FF, 0xA8C8E8, 1.5f) with { Gloss = 0.6f },
        Wall = Material.Patterned(Pattern.Plate, 0xB8D8F8, 0x90B4E0),
        Dado = 0x5888D8,
        Trim = Palette.White,
        Foundation = Material.Patterned(Pattern.Brick, 0x98D0F8, 0xE8F8FF, 1.6f),
        LampColor = 0xD8F4FF,
        Lighting = Skies.Indoors with { Sun = Color.Hex(0xA0ACB8), Fog = Color.Hex(0xD0E8FF) },
    };

    private static readonly Theme Galley = new()
    {
        Floor = Material.Patterned(Pattern.Checker, 0xF8F0E0, 0x7080B0, 1.5f) with { Gloss = 0.5f },
        Wall = Material.Patterned(Pattern.Brick, 0xFFF0C8, 0xE0C490, 1.2f),
        Dado = 0x3C78C8,
        Trim = Palette.White,
        Foundation = Material.Patterned(Pattern.Tile, 0x5890D8, 0xE0ECFC, 0.6f),
        Lamps = LampStyle.Pendant,
    };

    public static void Build(Stage stage)
    {
        ColdStore(stage);
        var (bazooka, firstFood) = Armoury(stage);
        Fight(stage, bazooka, firstFood);
    }

    private static void ColdStore(Stage stage)
    {
        var room = stage.Room(14, 30, Frost, height: 11);
        // The tops rise by 0.9 or 1 at a time, and the loft is 0.8 above the last. The foods are
        // numbers 2, 4 and 6 of the list, which must hold at least 7. The f suffixes in the first
        // entry give the array a type that fits the others.
        foreach (var (i, (x, z, top)) in new[] { (0f, 8f, 1f), (-3, 12.6f, 1.9f), (0.5f, 17, 2.8f) }.Index())
            room.At(x, z, top).IceCube(top, Foods.Ammunition[(i * 2) + 2]).Named($"ice {i + 1}");

        room.Deck(21, 30, Loft);
        room.At(1, 22.6f, Loft).Place("loft");
        room.At(-3.4f, 21, 2.4f).Plaque("COLD STORE", Palette.Blue, 1.4f);
        room.At(3, 25.6f, Loft).Turned(80).FloorArrow().Named("loft door");
        room.At(4.8f, 7).Turned(25).Put(Snowman);
        room.At(0, 12, 0.3f).Place("Mist").Emit(Mist);
        room.At(-5.4f, 28.4f, Loft).Put(Produce(Foods.IceCream));

        room.RightWall.Exit(at: 26, y: Loft);
        room.FarWall.Banner(0, "CHEF AHEAD >", Palette.Red, y: Loft + 2.4f).Icicles(Loft + 4.6f);
        room.LeftWall.Put(Freezer, 3, 6.4f).Hams().Icicles(6);
        room.RightWall.Put(Freezer, 12, 15.4f, 18.8f).Hams().Icicles(6);
    }

    // The counters leave no way in but over the bazooka.
    private static (Weapon Bazooka, Spot Food) Armoury(Stage stage)
    {
        const float Drop = Loft - Landing;
        var room = stage.Room(10, 22, Galley, height: 10, entryY: Drop);
        room.Deck(0, 3, Drop);
        room.At(0, 1.5f, Drop).FloorArrow().Named("armoury");
        room.At(0, 3 + (Drop * 1.6f)).Turned(180).Stairs(10, Drop, material: Palette.Steel);
        // Each is 4 wide in a room of 10, so they cover x -5 to -1 and 1 to 5. The gap of 2 left
        // between them is where the bazooka lies.
        room.Put(Worktop.With(Chopping, (0, 1.3f, 0)), 0, (-3, 11), (3, 11));
        room.At(-3, 12.4f).Sign("1. Take the\nfood bazooka", Palette.Green);
        room.At(3.1f, 17.6f).Sign("2. Collect food:\none shot each", Palette.Green);
        room.LeftWall.Put(Sink, 15, 19).Utensils(y: 3.6f);
        room.RightWall.Utensils(y: 3.6f);
        room.FarWall.Exit(width: 7, height: 5.5f);
        return (room.At(0, 11).WeaponPickUp(WeaponType.BazookaFruit).Named("bazooka"), room.At(0, 16.5f));
    }

    private static void Fight(Stage stage, Weapon bazooka, Spot firstFood)
    {
        var room = stage.Room(28, 36, Galley, height: 11, entryY: Landing);
        room.Deck(0, 4, Landing, left: -6, right: 6);
        // The foot is at the deck's edge plus the stairs' length: 4 + 2.6 = 6.6.
        room.At(0, 6.6f).Turned(180).Stairs(5, Landing, 2.6f, Palette.Steel);
        room.At(0, 2.5f, Landing).Place("landing");
        room.At(-4.2f, 3.6f, Landing).Sign("3. Aim with the\nmouse or arrows");
        room.At(4.2f, 3.6f, Landing).Sign("4. F to fire!\nHit him 5 times", Palette.Red);

        // Covers z 7 to 35 over the room's whole width, so it begins just beyond the foot of the
        // stairs and leaves out the landing.
        room.At(0, 21).EnemyGround(28, 28);
        foreach (var x in new[] { -5f, 5 })
        {
            room.At(x, 16).Range();
            room.At(x, 26).Put(Worktop.With(x < 0 ? Chopping : Baking, (0, 1.3f, 0)));
        }

        (float X, float Z)[] lap = [(0, 10), (10, 11), (10, 21), (9, 31), (-9, 31), (-10, 21), (-10, 11)];
        // The lap runs round the outside of the islands. With the armoury's spot it makes eight
        // places for food, against the five hits that the sign asks for.
        var plates = Array.ConvertAll(lap, place => room.At(place.X, place.Z));
        // These four spots lie on the enemy ground and clear of the islands, which cover x 3 to 7
        // on each side. Check them again if an island moves.
        var chef = room.At(0, 29).Chef(room.At(-10, 27), room.At(10, 27), room.At(0, 19));
        room.FarWall.Exit().Kitchen(stage.Number, chef, bazooka, food: [firstFood, .. plates]);
        room.At(0, 32.5f).FloorArrow().Named("kitchen door");

        // Ovens are 3.2 wide, so the pair at ±4.6 leaves x -3 to 3 free for the door.
        room.FarWall.Put(Oven, -4.6f, -8, 4.6f, 8).Put(Fridge, -12, 12).Banner(0, "PANTRY", Palette.Purple, y: 5.8f).WallClock(-6.3f, 5.4f);
        room.LeftWall.Put(Sink, 12, 24).Put(Dresser, 16, 20, 28).Put(Produce(Foods.Apple), 6, 8).Windows(y: 5);
        room.RightWall.Put(Dresser, 12, 24).Put(Worktop.With(Baking, (0, 1.3f, 0)), 16, 20).Put(Produce(Foods.Banana), 6, 8).Utensils(y: 3.6f);
        room.NearWall.Put(Fridge, -8, 8).Put(Dresser, -11.6f, 11.6f);
    }
}
