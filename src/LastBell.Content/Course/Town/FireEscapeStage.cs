/*
 * Lays out a climb through two rooms whose platforms stay hidden behind the side walls until a
 * switch is stepped on. BackAlley rises from the ground to a deck at Landing and leaves through
 * the right wall at that height, which is where Courtyard takes over. Courtyard then crosses from
 * side to side over the drain, by balconies and two sets of platforms, up to the roof. Slider
 * makes the platforms for both rooms, and its marks name the landing places whether or not a
 * platform is out.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Stage 19: switches slide platforms out over a burst drain, first along an alley and then to and fro up a courtyard.</summary>
internal static class FireEscapeStage
{
    /// <summary>
    /// Height of the first room's far deck, its exit and the second room's entrance; these must
    /// agree for the rooms to join.
    /// </summary>
    private const float Landing = 3.6f;

    /// <summary>
    /// Courtyard copies this theme and swaps in taller house backs.
    /// </summary>
    private static readonly Theme Alley = Theme.Outdoors with
    {
        Props = [AlleyThings.Skip, AlleyThings.Cat],
        Floor = Material.Patterned(Pattern.Stone, 0xB0A8C0, 0x807898),
        Foundation = Material.Patterned(Pattern.Brick, 0x9880A8, 0xC0B0C8),
        Boundary = AlleyThings.Tenements(12, 0xD88068),
        Dado = Purple,
        Lighting = Skies.Sunset.Lighting with { SunDirection = new(0.35f, -0.8f, 0.45f), Ambient = Color.Hex(0xBCB0DC), FogEnd = 130 },
    };

    public static void Build(Stage stage)
    {
        BackAlley(stage);
        Courtyard(stage);
        stage.Surround(Backdrop.Town);
    }

    private static void BackAlley(Stage stage)
    {
        const int Tint = DoorColors.Blue;
        var room = stage.Room(13, 42, Alley);
        room.Hazard(Surface.Sludge, 13, 31, depth: 2);
        room.At(0, 3).Place("alley");
        room.At(-3.6f, 10.5f).Sign("Step on switches\nto slide platforms out");
        room.At(4.6f, 8.5f).Turned(90).Step(AlleyThings.Skip, "bin");
        // The switch lies on top of the bin, hence Size.Y for its height. The platforms come out a
        // quarter of a second apart, in the order they are used, with tops at 0.6, 1.6 and 2.6, so
        // the last step of 1 reaches the deck at 3.6.
        room.At(4.6f, 8.5f, AlleyThings.Skip.Size.Y).SwitchTween(
            Tint,
            Slider(room, "alley 1", (1, 16.5f, 0.6f), fromX: 9, Tint),
            Slider(room, "alley 2", (-2, 21.7f, 1.6f), fromX: -9, Tint, delay: 0.25f),
            Slider(room, "alley 3", (1, 26.9f, 2.6f), fromX: 9, Tint, delay: 0.5f));
        room.At(1, 11.6f).Place("alley edge");
        room.Put(Furniture.Bin, 0, (-5.7f, 5), (-5.6f, 6.2f)).Put(Furniture.Crate, 10, (5.3f, 3));
        room.At(5.3f, 3, 1.6f).Turned(20).Put(AlleyThings.Cat);

        room.Deck(31, 42, Landing);
        room.At(1, 32.5f, Landing).Place("alley end");
        room.At(2, 37, Landing).Turned(75).FloorArrow(3).Named("alley corner");
        room.At(-4.6f, 40.4f, Landing).Put(AlleyThings.Skip);
        room.At(0, 19, 8.8f).WashingLine(room.Width, 0);
        room.At(0, 35, 10.6f).WashingLine(room.Width, 1);
        room.LeftWall.At(17, 4.2f).AirConditioner();

        room.RightWall.Exit(at: 37.5f, y: Landing);
        room.At(0.5f, 41, Landing).Sign("FIRE ESCAPE >", Green);
    }

    private static void Courtyard(Stage stage)
    {
        // Heights of the four balconies in the order they are reached, and of the deck at the end.
        const float Roof = 16, First = 6, Second = 7.8f, Third = 10.2f, Fourth = 12;
        var theme = Alley with { Boundary = AlleyThings.Tenements(19, 0xE0A078) };
        var room = stage.Room(24, 56, theme, height: 25, entryX: 3, entryY: Landing);
        var (left, right) = (room.LeftWall, room.RightWall);
        room.Hazard(Surface.Sludge, 6, 47, depth: 2);
        room.Deck(0, 6, Landing);
        room.At(6, 3.5f, Landing).Turned(60).FloorArrow();
        room.At(3, 2, Landing).Place("courtyard");
        room.At(10, 4, Landing).Place("stair foot");
        // Rises 2.4 over a length of 4, from the deck's edge at z = 6 to z = 10, where the first
        // balcony (centre 13, width 6) begins.
        room.At(10, 6, Landing).Stairs(3.6f, First - Landing, length: 4, Iron).Place("stair head");
        right.At(13, First).Balcony(6);
        // Tops of 6.4, 6.9 and 7.4 lead from the first balcony at 6 to the second at 7.8, while x
        // runs from the right wall to the left.
        room.At(9.2f, 11.8f, First).SwitchTween(
            DoorColors.Purple,
            Slider(room, "purple 1", (4.2f, 14, 6.4f), fromX: -15, DoorColors.Purple),
            Slider(room, "purple 2", (-0.4f, 17, 6.9f), fromX: -15, DoorColors.Purple, delay: 0.25f),
            Slider(room, "purple 3", (-4.6f, 14, 7.4f), fromX: -15, DoorColors.Purple, delay: 0.5f)).Named("purple switch");

        left.At(17, Second).Balcony(6).Named("second balcony");
        left.At(23.6f, 8.6f).AirConditioner().Named("unit 1");
        // Sits midway between the two units, which end at z = 24.9 and begin again at 27.5, so the
        // jet sweeps the gap that has to be jumped.
        left.At(26.2f, 10.6f).SteamVent();
        left.At(28.8f, 9.4f).AirConditioner().Named("unit 2");
        left.At(35.5f, Third).Balcony(6).Named("third balcony");
        // Brings the route back to the right wall, from 10.2 by 10.6, 11.1 and 11.6 to the last
        // balcony at 12. These platforms are 2.5 wide instead of 3, so there is less to land on.
        room.At(-9.6f, 36.5f, Third).SwitchTween(
            DoorColors.Pink,
            Slider(room, "pink 1", (-4.2f, 37, 10.6f), fromX: 15, DoorColors.Pink, size: 2.5f),
            Slider(room, "pink 2", (0, 40, 11.1f), fromX: 15, DoorColors.Pink, delay: 0.25f, size: 2.5f),
            Slider(room, "pink 3", (4.2f, 37.5f, 11.6f), fromX: 15, DoorColors.Pink, delay: 0.5f, size: 2.5f)).Named("pink switch");

        // The short cut: each of these is too far and too high for a single jump.
        room.At(10.6f, 14.6f, First).DoubleJumpOffer();
        // With its partner below, this climbs 6, 8, 10, 12 along the right wall and skips both the
        // crossing to the left and the pink switch. The gaps are 5.2 to 5.5 long; moving a unit
        // changes whether a single jump can make them.
        right.At(22.8f, 8).AirConditioner().Named("short cut 1");
        right.At(30.7f, 10).AirConditioner().Named("short cut 2");

        // Centre 42.1 and width 9.8 put its far end at z = 47, flush with the roof deck, where the
        // ladder climbs the last 4.
        right.At(42.1f, Fourth).Balcony(9.8f).Named("last balcony");
        room.Deck(47, 56, Roof);
        room.At(10, 47, Fourth).Ladder(Roof - Fourth).Place("roof");
        room.At(5, 51, Roof).Turned(-65).FloorArrow(3);
        room.At(0, 53.5f, Roof).Place("roof door");
        room.At(-1, 47, 13.6f).Plaque("UP TO THE ROOF >", Green, 1.6f);
        room.At(-8, 53, Roof).Put(Furniture.Barrel.Scaled(2));
        room.At(7, 54.5f, Roof).Put(AlleyThings.Cat);
        foreach (var (i, (z, y)) in new[] { (9f, 13.5f), (26, 5.5f), (33, 7), (44, 9) }.Index())
            room.At(0, z, y).WashingLine(room.Width, i);

        stage.ExitToJoint();
    }

    // It waits behind a side wall. Its mark stays in its berth, so that a route can name the place before the platform is there.
    private static TweenAnimation Slider(
        Room room, string mark, (float X, float Z, float Top) at, float fromX, int color, float delay = 0, float size = 3)
    {
        // The berth is where the platform ends up, and the move is given relative to it. For
        // "alley 1" at x = 1 from 9 the offset is 8, and with a size of 3 the platform waits
        // between 7.5 and 10.5, past the wall at 6.5. A wider room needs a larger fromX to keep it
        // hidden.
        var berth = room.At(at.X, at.Z, at.Top);
        berth.Place(mark);
        return berth.SlidingPlatform(new(fromX - at.X, 0, 0), color, size, delay);
    }
}
