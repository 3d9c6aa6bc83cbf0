/*
 * Builds a tall hall crossed above a pool of sludge, then two rooms that lead from it to the map's
 * exit. Build makes the hall first, because WayUp, WayToTheAxe and Furnish all add to that one
 * room, and WayUp cuts the far exit before OldDrain adds the rooms beyond. The player climbs to
 * the gallery, where the way splits: the boarded hole is near, but the axe that opens it lies at
 * the end of a higher loop back over the sludge.
 */
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>Stage 25: up the pistons to the boarded hole, round the top of the hall for the axe, and out by the old drain.</summary>
internal static class PumpHall
{
    /// <summary>
    /// These three are heights above the hall's floor, from the gallery to the sill of the hole and
    /// the axe's perch. Stairs, signs and lamps are worked out from them, but the pistons and the
    /// steps up to the perch have heights of their own, which must be matched by hand.
    /// </summary>
    private const float Gallery = 4.5f;
    private const float Sill = 6;
    private const float Perch = 8.5f;

    public static void Build(Stage stage)
    {
        var hall = stage.Room(30, 48, Works, height: 17);
        // The sludge ends at z 37, where the gallery's deck begins.
        hall.Sludge(6, 37);
        WayUp(hall);
        WayToTheAxe(hall);
        Furnish(hall);
        OldDrain(stage);
    }

    private static void WayUp(Room hall)
    {
        hall.At(-4.2f, 5).Sign("The way out is\nboarded up.\nFind the AXE!", Palette.Orange);
        hall.PipeRun("intake", Copper, (0, 6.6f, 0.1f), (0, 12, 0.1f));
        hall.At(-1.5f, 17.6f, 0.1f).Turntable(radius: 2.8f, degreesPerSecond: 35).Named("flywheel");
        hall.At(-7.8f, 18.5f).Piston(0, stroke: 2.4f, phase: 0).Named("piston 1");
        // From 2, a stroke of 2.6 reaches 4.6, just above the riser's start at 4.5. Piston 1
        // reaches 2.4, enough to step over to this one when it is low.
        hall.At(-10, 23.6f, 2).Piston(2, stroke: 2.6f, phase: 2.4f).Named("piston 2");
        hall.PipeRun("riser", Cobalt, (-10, 28.6f, Gallery), (-8, 36.2f, Gallery + 0.1f));

        hall.Deck(37, 48, Gallery);
        hall.At(-5.5f, 39.5f, Gallery).Turned(80).FloorArrow().Named("gallery");
        hall.Deck(44.5f, 48, Sill, left: -4, right: 4);
        // The flight is 8 wide to match the upper deck, from -4 to 4, and climbs the 1.5 between
        // the two levels.
        hall.At(0, 42.1f, Gallery).Stairs(8, Sill - Gallery, material: Tread);
        hall.At(0, 41, Gallery).Place("stair foot");
        hall.At(0, 45.5f, Sill).Place("before the hole");
        hall.FarWall.Exit(y: Sill).Hole();
        hall.FarWall.Claim(0, Sill + 2.5f, 6.5f, 6);
        hall.At(-5.6f, 43.5f, Gallery).Sign("Walk into the boards\nwith the AXE", Palette.Orange);
    }

    private static void WayToTheAxe(Room hall)
    {
        hall.At(5, 39.5f, Gallery).Turned(90).FloorArrow(3);
        hall.At(10, 39.5f, Gallery).BouncePad().Named("pad");
        hall.At(13.4f, 40, Gallery).Turned(90).Sign("Bounce up\nto the AXE >", Palette.Green);
        // The top is at 7.2, and SludgeDepth is added to the height so that the pipe goes down to
        // the bottom of the pool and does not end at floor level. The last step and the perch do
        // the same.
        hall.At(10, 34.4f, 7.2f).Standpipe(2.2f, 7.2f + SludgeDepth, Cobalt).Named("tank");
        hall.PipeRun("top pipe", Plum, (10, 29, 7.6f), (10, 19, 8));
        // Halfway along the top pipe, which climbs from 7.6 to 8, hence 7.8.
        hall.At(10, 24, 7.8f).Gusher(hall).Named("jet");
        hall.At(5.6f, 21, 8.2f).Standpipe(1.3f, 8.2f + SludgeDepth, Plum).Named("last step");

        // One spot carries the pillar, the axe and the moonbeam, so they move together. The beam's
        // length is what is left up to the ceiling, 17 - 8.5 = 8.5.
        var perch = hall.At(1, 25, Perch);
        perch.Standpipe(2.4f, Perch + SludgeDepth, Palette.Gold).Named("perch");
        perch.WeaponPickUp(WeaponType.Axe);
        perch.Moonbeam(hall.Height - Perch, 2.2f);
        hall.At(1, 22.6f, 4).Plaque("AXE\nup here", Palette.Orange, 1.5f);

        // It ends too high above the gallery to be a way up.
        hall.PipeRun("way back", Copper, (0, 28.6f, Perch - 0.1f), (-1.5f, 35.6f, 7.7f));
    }

    private static void Furnish(Room hall)
    {
        hall.Put(SewerThings.Pump, 0, (6, 4.4f), (11, 4.4f), (-11.5f, 4.4f));
        foreach (var x in new[] { -11.5f, 7.5f, 12 })
            hall.At(x, 46.6f, Gallery).Put(SewerThings.Pump);

        hall.At(-13.6f, 40, Gallery).Put(SewerThings.Drum);
        hall.At(-13.6f, 40, Gallery + 1.72f).Turned(-60).PutRat();
        hall.Ducks((5, 12), (-6, 10), (-4, 29));
        hall.Arches(10, 9, 21, 33);
        hall.LeftWall.Outfalls(3.5f, 14).Lamps(6, 26, 41).Drains(4).Drains(8.6f).Pipes(6.8f, Palette.Teal);
        hall.RightWall.Outfalls(3.5f, 14, 27).Lamps(10, 17, 37).Drains(4).Drains(8.6f).Pipes(6.8f, Palette.Teal);
        hall.FarWall.Lamps(Sill + 3.4f, -4.2f, 4.2f).Drains(Gallery + 5);
        hall.NearWall.Banner(0, "PUMP HALL No. 9", Palette.Teal, y: 8).Drains().Drains(9);
    }

    // A cross tunnel that leads back to the line on which maps join, and up to the street's level.
    private static void OldDrain(Stage stage)
    {
        var porch = stage.Room(10, 11, Vault);
        porch.At(-1, 6).Turned(-80).FloorArrow().Named("old drain");
        porch.Fungus((3.8f, 9.6f), (3.8f, 2));
        porch.FarWall.Banner(0, "< WAY OUT", Palette.Green, y: 3);
        porch.RightWall.Lamps(3.6f, 6).Drains();
        // The exit has to be cut before the next room is measured, since its position gives that
        // room's length and climb.
        var sill = porch.LeftWall.Exit(at: 6).Position;

        // The tunnel runs back towards x 0 and 4.5 beyond it, so the middle of the 9 deep landing
        // falls on that line. With sill.X at 30 the length is 34.5 and the landing runs from 25.5
        // to 34.5.
        var (length, rise) = (sill.X + 4.5f, stage.Map.ExitHeight - sill.Y);
        var room = stage.Room(10, length, Vault, height: 12);
        // The stairs run 2 for each 1 they rise, and start that far before the landing so that
        // they end at its edge: a rise of 3 starts them at length - 15. The tunnel must be longer
        // than 9 plus twice the rise.
        room.At(0, length - 9 - (rise * 2)).Stairs(10, rise, rise * 2, Vault.Floor);
        room.Deck(length - 9, length, rise);
        room.At(0, 1.5f).Place("drain");
        room.At(0.5f, length - 5.5f, rise).Turned(70).FloorArrow().Named("street level");
        room.At(-1.5f, length - 3, rise).Moonbeam(room.Height - rise);
        room.Fungus((-4, 2), (4, 5));
        stage.ExitToJoint();
        room.Arches(5, 4);
        room.FarWall.Banner(0, "SPORTS HALL >", Palette.Green, y: rise + 3);
        room.LeftWall.Lamps(rise + 3, length - 7).Drains().Pipes(rise + 4.4f);
        room.RightWall.Lamps(3.6f, 7).Drains().Pipes(rise + 4.4f);
    }
}
