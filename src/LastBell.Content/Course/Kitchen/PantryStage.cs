/*
 * Builds a three-room climb: a room with the spoon and a boarded partition, a tall room of round
 * footholds and shelves, and a room split by cheese with a chilli pool behind it. Build runs the
 * three methods in walking order, and each asks the stage for its room, furnishes it and sets its
 * way out before the next one starts. Positions are x from the middle of the room, z from its
 * entry and, where given, height above the floor. The groceries themselves come from PantryThings.
 */
using static LastBell.Content.PantryThings;

namespace LastBell.Content;

/// <summary>A giant's larder, climbed and dug through with the spoon: a boarded door, sugar lumps, a cheese and the outer wall.</summary>
internal static class PantryStage
{
    /// <summary>
    /// The second room's exit and the third room's entry and deck share this height, so the two
    /// rooms meet level. The footholds leading up to it and down from it have their tops written as
    /// plain numbers, so they have to be moved by hand if it changes.
    /// </summary>
    private const float TopShelf = 7.6f;

    private static readonly int[] SugarColors = [0xFFFFFF, 0xF4F0FF, 0xFFE4F0];
    private static readonly int[] CheeseColors = [0xFFE070, 0xF8B830, 0xFFD050];
    private static readonly Surface Chilli = Surface.Flowing(Pattern.Liquid, 0xE01838, 0xFF7848, 0.65f);

    private static readonly Theme Larder = new()
    {
        Props = [PantryThings.Sack, Furniture.Crate],
        Floor = Material.Patterned(Pattern.Plank, 0xF0C890, 0xC09058, 2),
        Wall = Material.Patterned(Pattern.Bands, 0xD8C4F0, 0xC4ACE4, 3),
        Dado = 0x8860B8,
        Ceiling = Palette.Wood,
        Foundation = Material.Patterned(Pattern.Plank, 0xC08858, 0x885830, 2),
        Lamps = LampStyle.Pendant,
        LampColor = 0xFFE0A0,
        Lighting = Skies.Indoors with { Sun = Color.Hex(0xC8AC84), Fog = Color.Hex(0xF0D8C0) },
    };

    public static void Build(Stage stage)
    {
        SpoonRoom(stage);
        Shelves(stage);
        CheeseAndChilli(stage);
    }

    /// <summary>
    /// The spoon lies at z 6, in front of the boards at z 11, because the exit at z 16.5 is behind
    /// them and the boards have to be broken first.
    /// </summary>
    private static void SpoonRoom(Stage stage)
    {
        var room = stage.Room(12, 20, Larder);
        room.At(0, 6).WeaponPickUp(WeaponType.Spoon).Named("spoon");
        room.At(3.4f, 9).Sign("Take the spoon.\nWalk into things\nto dig through!", Palette.Green);
        room.Partition(11).DoorBreak();
        room.At(0, 16).Turned(-80).FloorArrow().Named("past the boards");
        room.Put(Sack, 20, (-4.6f, 9.4f), (-4.7f, 3)).Put(Sack, -30, (4.6f, 18.6f), (4.6f, 3.4f));
        room.LeftWall.Exit(at: 16.5f).Place("pantry door");
        room.FarWall.Banner(0, "< BIG PANTRY", Palette.Purple, y: 2.8f);
        room.LeftWall.Put(Furniture.Barrel, 5.5f, 7).Preserves(3, scale: 0.35f, to: 10.5f);
        room.RightWall.Preserves(3, scale: 0.35f, to: 10.5f).Preserves(3, scale: 0.35f, from: 11.5f);
    }

    /// <summary>
    /// The tops climb 1.2, 2.4, 3.6 to the low shelf at 4.6, then 5.6 and 6.6 to the top shelf at
    /// 7.6, so no rise is more than 1.2. Each foothold gets its height twice, as the y of its spot
    /// and as its own length, since the spot is its top and the body has to reach down to the
    /// floor.
    /// </summary>
    private static void Shelves(Stage stage)
    {
        const float LowShelf = 4.6f;
        var room = stage.Room(24, 38, Larder, height: 16, entryX: -5);
        room.At(-5, 3).FloorArrow().Named("pantry");
        room.At(-5, 8.4f, 1.2f).CheeseWheel(1.2f).Named("cheese");
        room.At(-1.4f, 12.4f, 2.4f).Tin(2.4f, Palette.Blue).Named("tin");
        room.At(3.8f, 13.6f, 3.6f).Jar(3.6f, Palette.Orange).Named("honey");
        // Covers x 8 to 12 and z 11 to 38, so it lies along the right wall and ends at the far
        // wall.
        room.At(10, 24.5f, LowShelf).ShelfBoard(4, 27, LowShelf);
        room.At(9.6f, 14.6f, LowShelf).FloorArrow().Named("low shelf");

        // The box is too long to be jumped round.
        room.At(6.5f, 24).Cereal();
        // The cereal box fills x 5 to 8 and z 20 to 28, touching the edge of the shelf, so these
        // bricks at z 21 stand where there is no way past on the open side. Moving the bricks or
        // the box alone can open a way round.
        room.At(10, 21, LowShelf).BreakBricks(layers: 2, colors: SugarColors);
        room.At(10, 21, LowShelf + 5).Plaque("SUGAR: DIG!", Palette.Pink);
        room.At(10, 33.5f, LowShelf).Turned(-90).FloorArrow().Named("shelf end");
        room.At(4.4f, 33.6f, 5.6f).Jar(5.6f, Palette.Purple).Named("plums");
        room.At(-0.8f, 32.4f, 6.6f).Jar(6.6f, Palette.Green).Named("pickles");
        room.At(-8.2f, 33, TopShelf).ShelfBoard(7.6f, 10, TopShelf);
        room.At(-6, 33, TopShelf).Turned(-90).FloorArrow().Named("top shelf");
        room.LeftWall.Exit(at: 33, y: TopShelf);

        room.Put(Sack.Scaled(2.2f), 15, (-9, 17), (8.6f, 4)).Put(Sack.Scaled(1.7f), -25, (-8.6f, 23), (3.4f, 3));
        room.At(-2, 22).Turned(20).Put(Mouse.Scaled(1.6f));
        room.FarWall.Banner(9, "< CHEESE", Palette.Green, y: LowShelf + 2.6f).Preserves(9.5f);
        room.LeftWall.Preserves(4.8f, to: 27).Preserves(10, to: 27);
        room.RightWall.Preserves(10.6f);
        room.NearWall.Preserves(6);
    }

    private static void CheeseAndChilli(Stage stage)
    {
        const float Front = 8, Back = 12.5f, Tunnel = 4;
        var room = stage.Room(18, 58, Larder with { Wall = Material.Patterned(Pattern.Bands, 0xB8E0C8, 0xA0D4B8, 3) }, 16, entryY: TopShelf);
        room.Hazard(Chilli, 18, 45, depth: 1.8f);
        room.Deck(0, 18, TopShelf);
        room.At(0, 1.5f, TopShelf).Place("cheese room");
        // The pieces cover x -9 to -6, -2 to 2 and 6 to 9, which leaves two holes 4 wide, centred
        // on minus and plus Tunnel. The bricks, mouse and paw prints are placed by Tunnel, so new
        // widths must keep the holes there.
        foreach (var (x, width) in new[] { (-7.5f, 3f), (0, 4), (7.5f, 3) })
            room.At(x, Front, TopShelf).CheeseWall(width, Doorway.Height, Back - Front);

        // Fills the rest of the wall from the top of the holes up to the ceiling at 16, so nobody
        // can climb over.
        room.At(0, Front, TopShelf + Doorway.Height).CheeseWall(18, 16 - TopShelf - Doorway.Height, Back - Front);
        room.At(0, Front, TopShelf + 2.6f).Plaque("Which hole?\nFollow the\nfootprints", Palette.Purple);
        room.At(-Tunnel, Front, TopShelf).BreakBricks(layers: 3, colors: CheeseColors);
        room.At(Tunnel, Front, TopShelf).BreakBricks(layers: 1, colors: CheeseColors);
        // Plugs the right-hand hole from z 11.7 to 12.5. That hole has one layer of bricks against
        // three on the left, but it is a dead end.
        room.At(Tunnel, Back - 0.8f, TopShelf).CheeseWall(Doorway.Width, Doorway.Height, 0.8f);
        room.At(Tunnel, Back - 2, TopShelf).Turned(30).Put(Mouse);
        // The left-hand hole is about 7.2 from here and the trail is 6.5 long, so the prints stop
        // just short of the bricks.
        room.At(0, 2, TopShelf).Facing(room.At(-Tunnel, Front)).Decor(PawPrints, castsShadow: false);
        room.At(-Tunnel, 6.5f, TopShelf).Place("mouse hole");
        room.At(-Tunnel, 15.5f, TopShelf).FloorArrow().Named("past the cheese");
        room.At(-7.2f, 17.2f, TopShelf).Sign("HOT\nCHILLI!", Palette.Red);

        // From here to the last cheese, top minus height is always -1.8, the depth of the chilli
        // pool, so each foothold stands on its bottom: 6.2 - 8 here, 1.4 - 3.2 at the end. Change
        // both numbers together.
        room.At(-3.4f, 21.6f, 6.2f).Jar(8, Palette.Red).Named("jam");
        room.At(0.6f, 26, 4.6f).Tin(6.4f, Palette.Teal).Named("beans");
        room.At(-1.6f, 31.4f, 3).Jar(4.8f, Palette.Blue).Named("berries");
        room.At(1.8f, 36, 3).Tin(4.8f, Palette.Green).Named("peas");
        room.At(-0.4f, 41.4f, 1.4f).CheeseWheel(3.2f).Named("last cheese");
        room.At(1, 47).Place("cellar floor");
        room.At(6.6f, 27, -1.5f).Decor(ChilliBottle);
        room.At(-6.8f, 35, -1.5f).Decor(ChilliBottle);

        var exit = stage.ExitToJoint();
        exit.Offset(0, 0, -1.5f).BreakBricks(layers: 2);
        exit.Offset(0, 0, -5).FloorArrow().Named("outer wall");
        room.FarWall.Banner(2, "DIG OUT >", Palette.Green, y: 3.6f).Put(Sack, -1, -3.4f).Put(Sack.Scaled(1.6f), -6.6f).Preserves(6);
        room.LeftWall.Preserves(4.4f, from: 19).Preserves(9.4f, from: 19);
        room.RightWall.Preserves(6.4f, from: 19);
    }
}
