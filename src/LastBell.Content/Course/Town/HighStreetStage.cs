/*
 * Lays out three rooms in the order they are walked: Crossings, Roadworks and BuildingSite, each
 * ending in an exit that leads on. Crossings gets its traffic from Road, which turns a list of
 * lanes into surface, underpasses, marks and cars. Roadworks is a line of footholds over hot tar
 * with a swinging ball in the middle, and BuildingSite is a two-stage climb that depends on a
 * switch. Positions are x from the room's middle and z from its near wall, so neighbouring pieces
 * rely on each other's numbers.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Stage 17: three roads of one, two and three lanes, the roadworks, and the turning ladders up the market's scaffold.</summary>
internal static class HighStreetStage
{
    /// <summary>
    /// Sets both the drawn road and the spacing of the cars; three lanes take 12.
    /// </summary>
    private const float LaneWidth = 4;

    private static readonly Surface Tar = Surface.Flowing(Pattern.Liquid, 0xB82818, 0xFF9828, 0.75f);

    private static readonly Theme Street = Theme.Outdoors with
    {
        Props = [StreetThings.PostBox, StreetThings.PhoneBox],
        Floor = Material.Patterned(Pattern.Tile, 0xE8D8C0, 0xC0AC98, 1.6f),
        Boundary = Boundary.Masonry(8, Brick),
        Dado = Orange,
        Lighting = Skies.Afternoon.Lighting with { SunDirection = new(0.4f, -0.7f, 0.55f), Fog = Color.Hex(0xF4DCC4), FogEnd = 130 },
    };

    public static void Build(Stage stage)
    {
        // The order of these calls is the order of the rooms along the route.
        Crossings(stage);
        Roadworks(stage);
        BuildingSite(stage);
        stage.Surround(Backdrop.Town);
    }

    private static void Crossings(Stage stage)
    {
        var room = stage.Room(32, 66, Street);
        room.At(5.5f, 5.5f).BusShelter();
        room.At(-3.8f, 7.6f).Sign("Wait for a gap,\nthen run!", Red);
        // One lane from z = 9 covers 9 to 13; the later calls cover 25 to 33 and 40 to 52.
        Road(room, 1, from: 9, x: 0, (Cars: 2, Speed: 7));

        room.At(0, 19).Put(StreetThings.Fountain);
        room.At(-4.5f, 17.5f).Turned(-25).FloorArrow().Named("square");
        room.Put(Furniture.Tree, 0, (-12, 19), (12, 19)).Put(StreetThings.CafeTable(Red), 0, (7.5f, 17), (-12, 4)).Put(Furniture.Bench, 0, (6.5f, 22.5f));
        room.Put(StreetThings.PhoneBox, 0, (13.5f, 7)).Put(StreetThings.PostBox, 0, (-8, 7.5f), (-10.5f, 23.5f));
        // Lanes are listed from the near kerb to the far one, as cars and speed, and the sign
        // gives the direction. Here the near lane runs left and the far one right.
        Road(room, 2, from: 25, x: -6, (2, -9), (2, 8));

        room.At(-1, 36.5f).Turned(80).FloorArrow(3);
        room.Put(Furniture.Bush, 0, (-12, 36.5f), (10.5f, 36.5f), (13, 36.5f));
        Road(room, 3, from: 40, x: 4, (2, 9), (2, -12), (2, 9));

        room.At(8, 59).Turned(70).FloorArrow(3).Named("street corner");
        room.At(3, 62.5f).Sign("MARKET >", Green);
        room.Put(Furniture.Tree, 0, (-12, 58)).Put(StreetThings.CafeTable(Teal), 0, (-6, 61));
        room.RightWall.Exit(at: 60, width: 7, height: 6);

        // The gaps between these stretches leave the side walls free where the roads pass through.
        // Moving or widening a road means moving the shop ranges on both walls as well.
        room.LeftWall.Shops(0, 8, "BOOKS").Shops(14, 24, "BAKERY").Shops(34, 39, "KEYS").Shops(53, 66, "PETS", "HATS");
        // The last stretch stops at 56 because the exit, centred on 60 and 7 wide, begins at 56.5.
        room.RightWall.Shops(0, 8, "SWEETS").Shops(14, 24, "CAFE").Shops(34, 39, "PIES").Shops(52.6f, 56, "TEA");
        room.FarWall.Shops(-16, 16, "FLOWERS", "TOYS", "CINEMA", "SHOES");
        room.NearWall.Shops(-16, -5, "BANK").Shops(5, 16, "TICKETS");
    }

    // Lanes run from wall to wall, to the right at a positive speed. The marks "kerb N" and "across N" lie at the crossing's ends.
    private static void Road(Room room, int number, float from, float x, params (int Cars, float Speed)[] lanes)
    {
        // The second road has two lanes from 25, so its breadth is 8 and its middle 29, and its
        // marks lie at 24.4 and 33.6, just off the tarmac.
        var breadth = lanes.Length * LaneWidth;
        var middle = from + (breadth / 2);
        room.At(0, middle).Decor(StreetThings.Road(room.Width, lanes.Length, LaneWidth, x), castsShadow: false);
        room.LeftWall.At(middle).Underpass(breadth);
        room.RightWall.At(middle).Underpass(breadth);
        room.At(x, from - 0.6f).Place($"kerb {number}");
        room.At(x, from + breadth + 0.6f).Place($"across {number}");
        // The beacons stand on opposite sides of the crossing at its two ends, so they frame the
        // path without blocking it.
        room.Put(StreetThings.Beacon, 0, (x + 2.9f, from - 0.6f), (x - 2.9f, from + breadth + 0.6f));
        foreach (var (i, (cars, speed)) in lanes.Index())
        {
            // Direction is made by turning the lane round, which is why the speed is passed
            // without its sign. Lanes are 6 longer than the room is wide, so cars start and finish
            // 3 beyond the walls, out of sight. The phase keeps neighbouring lanes from moving in
            // step.
            room.At(0, from + ((i + 0.5f) * LaneWidth)).Turned(speed > 0 ? 0 : 180)
                .TrafficLane(room.Width + 6, cars, MathF.Abs(speed), phase: i * 0.7f);
        }
    }

    private static void Roadworks(Stage stage)
    {
        var room = stage.Room(14, 47, Street with { Floor = StreetThings.Asphalt });
        // From here to z = 36 the route touches only pallets and the beam; the gaps between them
        // are what make it jumpable.
        room.Hazard(Tar, 6, 36);
        room.At(0, 2.5f).Place("roadworks");
        room.At(-4, 5).Sign("HOT TAR!\nKeep off it", Red);
        room.Put(SiteThings.Cone, 0, (3, 5), (4.5f, 5.2f), (-6, 4.8f), (2.5f, 37.2f), (-4.5f, 37.2f)).Put(SiteThings.Barrier, 0, (5, 2.5f));
        room.Steps("pallet", SiteThings.Pallets(1.1f), (0, 9.2f), (-3, 13.8f), (0.5f, 18.4f));
        // Starts at the back edge of the third pallet (18.4 + 1.4 = 19.8), so it is walked onto
        // without a jump.
        room.At(0.5f, 19.8f, 0.4f).Beam(room.At(0.5f, 28.2f, 0.4f), width: 1.5f, Blue);
        room.At(0.5f, 21.2f, 0.4f).Place("before the ball");
        // The ball swings across the beam's midpoint, (19.8 + 28.2) / 2 = 24. The marks at 21.2
        // and 27.4 give a place to wait before it and one beyond it.
        room.At(0.5f, 24, 0.4f).Pendulum(length: 6, degrees: 50, seconds: 1.6f);
        room.At(0.5f, 24, -0.7f).Decor(SiteThings.Gantry(12.4f, 9));
        room.At(0.5f, 27.4f, 0.4f).Place("past the ball");
        room.Steps("last pallet", SiteThings.Pallets(1.1f), (-2, 32));
        room.Put(SiteThings.Pipes, 80, (5, 13), (-5.2f, 20));
        room.At(-1.5f, 37.6f).Place("firm ground");
        room.At(3.6f, 42.5f).Turned(25).Put(SiteThings.Digger);
        room.At(-2.5f, 41).Turned(-70).FloorArrow(3).Named("site gate");

        room.LeftWall.Exit(at: 42, width: 6, height: 5.5f);
        room.At(-2, 45).Sign("< MARKET", Green);
        // Stops at 38 to stay clear of the exit, which spans 39 to 45.
        room.LeftWall.Shops(0, 38, "BIKES", "GAMES", "LAMPS", "CLOCKS");
        room.RightWall.Shops(0, 47, "TOOLS", "MUSIC", "BARBER", "SOCKS", "CHIPS");
        room.FarWall.Shops(-7, 7, "GARAGE");
    }

    private static void BuildingSite(Stage stage)
    {
        // Heights of the two brick blocks and of the deck behind them; each ladder climbs 4.5.
        const float Middle = 4.5f, Top = 9;
        var site = Street with { Floor = Material.Patterned(Pattern.Speckle, 0xE0BC84, 0xC8A068), Foundation = Brick };
        var room = stage.Room(26, 36, site, height: 18);
        room.At(-1, 4).Turned(-40).FloorArrow().Named("site");
        room.At(3.4f, 8).Sign("The blue switch\nturns the ladders");
        // Heights of 1.2, 2.2 and the cabin's 3.2 make a stair of equal steps up to the switch on
        // the roof.
        room.Steps("bricks", SiteThings.Pallets(1.2f), (-4, 8));
        room.Steps("more bricks", SiteThings.Pallets(2.2f), (-4.5f, 12.4f));
        room.At(-9.6f, 12.5f).Step(SiteThings.Cabin, "cabin");
        room.Put(SiteThings.Mixer, -20, (8.5f, 11)).Put(SiteThings.Pipes, 90, (11, 5)).Put(SiteThings.Cone, 0, (5.6f, 24), (11.5f, 23.5f), (-11, 5));
        room.Put(SiteThings.Barrier, 0, (-2, 24.5f), (1.6f, 24.5f));
        room.At(3, 18).Turned(45).FloorArrow(3);

        // Both blocks are 8.5 wide, centred at 8.75 either side, so they reach the walls and leave
        // a gap of 9 between them for the hoist.
        room.Block(8.75f, 28.5f, Middle, 8.5f, 5, Brick);
        room.Block(-8.75f, 28.5f, Middle, 8.5f, 5, Brick);
        room.Deck(31, 36, Top);
        room.At(8.75f, 26).Decor(SiteThings.Scaffold(8.4f, Middle));
        room.At(-8.75f, 26).Decor(SiteThings.Scaffold(8.4f, Middle));
        room.At(-8.75f, 31, Middle).Decor(SiteThings.Scaffold(8.4f, Top - Middle));
        room.At(8.75f, 31, Middle).Decor(SiteThings.Scaffold(8.4f, Top - Middle));
        room.At(0, 31, 7).Plaque("MARKET HALL", Teal, 2);
        room.At(8.75f, 31, Middle + 2.4f).Offset(0, 0, -0.5f).Plaque("< Ride the hoist", Green);

        // The lower ladder serves the right block's front face at z = 26 and the upper one the
        // deck's face at z = 31 on the left, so the climb goes up, across by the hoist and up
        // again. Both must exist before the switch that turns them is made.
        var (lower, upper) = (room.At(8.75f, 26).TurningLadder(Middle), room.At(-8.75f, 31, Middle).TurningLadder(Top - Middle));
        room.At(-9.6f, 12.5f, SiteThings.Cabin.Size.Y).LadderSwitch(lower, upper);
        room.At(8.75f, 23.5f).Place("lower foot");
        room.At(8.75f, 27.5f, Middle).Place("lower top");
        room.At(5.2f, 28.5f, Middle).Place("hoist stop");
        // The travel ends at 2.9 either side, within the gap, so that the hoist's edges come close
        // to the blocks at 4.5.
        room.At(2.9f, 28.5f, Middle).Shuttle(room.At(-2.9f, 28.5f, Middle), seconds: 2.2f, color: Yellow);
        room.At(-8.75f, 28.5f, Middle).FloorArrow().Named("upper foot");
        room.At(-8.75f, 32.5f, Top).Place("upper top");
        room.At(-4.5f, 33.5f, Top).Turned(90).FloorArrow(3);
        room.At(0, 34, Top).Place("market door");

        // One boundary is created and shared by three walls. The near wall keeps the masonry of
        // the street theme.
        room.FarWall.Boundary = room.LeftWall.Boundary = room.RightWall.Boundary = AlleyThings.Tenements(15, 0xE8B088);
        room.FarWall.Exit(y: Top);
        room.RightWall.Banner(17, "HARD HATS ON", Orange, y: 2.4f);
        room.LeftWall.Banner(20, "NO PUPILS", Red, y: 2.4f);
    }
}
