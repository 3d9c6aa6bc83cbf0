/*
 * Lays out a stage of three rooms: a walk on pipes, a canal of moving footholds, and a cistern
 * that climbs to a raised exit. Each method makes its room, fills the pit, sets the footholds in
 * the order they are crossed, and then dresses the walls. Positions are the room's own, with x
 * from the middle and z from the near wall. Drains fills the wall that is left, so it follows the
 * exit, arches, outfalls, lamps and banner.
 */
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>Stage 23: along pipes, over floating barrels, and up through the cistern between jets of sludge.</summary>
internal static class SludgeWorks
{
    /// <summary>How far above its floor the cistern is left.</summary>
    public const float Climb = 3;

    public static void Build(Stage stage)
    {
        // Rooms are made in playing order; the banners in the first two name the room that
        // follows.
        Outfall(stage);
        Canal(stage);
        Cistern(stage);
    }

    private static void Outfall(Stage stage)
    {
        var room = stage.Room(16, 48, Vault, height: 10);
        room.Sludge(6, 40);
        room.At(-3.9f, 5).Sign("TOXIC SLUDGE!\nStay on the pipes", Palette.Red);
        room.PipeRun("first pipe", Copper, (0, 6.6f, 0.1f), (0, 15, 0.1f), (-4, 22, 0.1f));
        // From the first pipe's end at (-4, 22) it is 4.84 between centres, less two radii of 1.3:
        // a jump of about 2.2, rising 0.4.
        room.PipeRun("second pipe", Cobalt, (-1, 25.8f, 0.5f), (4, 31, 1.2f), (0, 36.6f, 0.5f));
        room.At(1.5f, 43.5f).Turned(80).FloorArrow(3).Named("outfall shore");
        room.Put(SewerThings.Drum, 0, (5.2f, 4.4f), (6.7f, 3.6f), (-6.6f, 46.6f));
        // The same x and z as the first drum, at the height of its lid.
        room.At(5.2f, 4.4f, 1.72f).Turned(40).PutRat();
        room.Ducks((3.4f, 11), (-4.5f, 13), (3, 21), (-4, 32));
        room.Fungus((-7, 1.5f), (-6.8f, 42));

        room.RightWall.Exit(at: 44);
        room.Arches(3.4f, 9, 19, 29, 39);
        room.LeftWall.Outfalls(3, 14, 34).Lamps(3.6f, 5, 24, 44).Drains().Pipes(5.4f);
        room.RightWall.Outfalls(3, 24).Lamps(3.6f, 14, 34).Drains().Pipes(5.4f);
        room.FarWall.Banner(0, "CANAL >", Palette.Green, y: 3).Drains();
        room.NearWall.Drains();
    }

    private static void Canal(Stage stage)
    {
        var room = stage.Room(20, 48, Vault with { Wall = Material.Patterned(Pattern.Brick, 0x4898B8, 0x2C6080) }, height: 11);
        room.Sludge(5, 40.5f);
        room.At(0, 3).FloorArrow().Named("quay");
        room.At(4, 4).Sign("Hop the barrels,\nride the duck!", Palette.Blue);
        room.At(0, 8, -0.2f).FloatingBarrel(Palette.Red).Named("barrel 1");
        room.At(-3, 11.8f, -0.2f).FloatingBarrel(Palette.Purple, phase: 0.6f).Named("barrel 2");
        // The height is the top, 0.1, plus SludgeDepth, so that the column stands on the pit's
        // bottom; change them together.
        room.At(-4.5f, 16.4f, 0.1f).Standpipe(1.6f, 1.7f, Copper).Named("duck stop");
        // Travel of 9 takes it from x -4.5, level with the duck stop, to 4.5, level with the
        // landing. Both lie 5.4 away in z, so the jumps on and off are equal.
        room.At(-4.5f, 21.8f, 0.1f).DuckFerry(travel: 9).Named("duck");
        room.At(4.5f, 27.2f, 0.1f).Standpipe(1.6f, 1.7f, Copper).Named("duck landing");
        // This barrel and the next drift towards each other with the same phase and time, ending
        // at x 0.5 and 1, where the jump between them is shortest.
        room.At(4.5f, 32, -0.2f).FloatingBarrel(Palette.Orange, drift: -4).Named("barrel 3");
        room.At(-3, 36.6f, -0.2f).FloatingBarrel(Palette.Blue, drift: 4).Named("barrel 4");
        room.At(0, 42).Place("canal shore");
        room.At(-4, 44.3f).Turned(-90).FloorArrow(3).Named("canal corner");
        room.Put(SewerThings.Drum, 0, (-8.6f, 1.4f), (8.4f, 46.4f), (6.9f, 46.8f));
        room.At(5, 46).Turned(30).PutRat();
        room.Ducks((5, 11), (6.2f, 12.5f), (4.6f, 14), (-6, 29), (-7, 31));

        room.LeftWall.Exit(at: 44.3f);
        room.Arches(3.4f, 8, 18, 28, 38);
        room.LeftWall.Outfalls(2.4f, 33).Lamps(3.6f, 13, 23).Drains().Pipes(5.4f, Palette.Purple);
        room.RightWall.Outfalls(2.4f, 13).Lamps(3.6f, 4, 33, 44).Drains().Pipes(5.4f, Palette.Purple);
        room.FarWall.Banner(0, "< CISTERN", Palette.Green, y: 3).Drains();
        room.NearWall.Drains();
    }

    private static void Cistern(Stage stage)
    {
        var room = stage.Room(24, 50, Vault, height: 14);
        room.Sludge(5, 44);
        room.At(0, 2.6f).FloorArrow().Named("cistern");
        room.Ground(-5.5f, 8.5f).Sign("Wait for the jet\nto pass", Palette.Red);
        room.PipeRun("low pipe", Plum, (0, 5.6f, 0.1f), (0, 16, 0.6f));
        // Half-way along the pipe and at its height there, (0.1 + 0.6) / 2; the jet measures its
        // nozzle and its foot from this spot.
        room.At(0, 10.8f, 0.35f).Gusher(room).Named("jet 1");
        room.PipeRun("cross pipe", Copper, (-4.8f, 17.5f, 1.2f), (-6, 25.5f, 2), (5, 25.5f, 2));
        // Turned so that the jet sweeps along z, across a pipe that runs along x.
        room.At(-0.5f, 25.5f, 2).Turned(90).Gusher(room, phase: 0.7f).Named("jet 2");
        room.PipeRun("high pipe", Cobalt, (5, 30.6f, 2.6f), (5, 40.4f, Climb));
        // The height is the mean of 2.6 and Climb, so it must follow if Climb changes.
        room.At(5, 35.5f, 2.8f).Gusher(room, phase: 1.5f).Named("jet 3");
        room.Deck(44, 50, Climb);
        room.At(4, 45.5f, Climb).Place("cistern shore");
        room.At(1.5f, 47.2f, Climb).Turned(-35).FloorArrow();
        room.At(-9, 47.5f, Climb).Put(SewerThings.Pump);
        room.At(10, 48, Climb).Put(SewerThings.Drum);
        room.Put(SewerThings.Drum, 0, (10.5f, 1.6f), (5, 3.6f));
        room.Ducks((6, 14), (-6, 35), (-8, 11));
        // Measured from the sludge, this height puts the grating at the ceiling.
        room.At(-5, 36, SludgeLevel).Moonbeam(room.Height - SludgeLevel, 3);

        room.FarWall.Exit(y: Climb);
        room.Arches(5.5f, 7, 20, 31, 42);
        room.LeftWall.Outfalls(4.5f, 13, 36).Lamps(4.6f, 25, 47).Drains(3.6f).Pipes(7);
        room.RightWall.Outfalls(4.5f, 13, 25).Lamps(4.6f, 4, 36).Drains(3.6f).Pipes(7);
        // Heights count from the room's floor, so Climb is added to suit the raised deck.
        room.FarWall.Lamps(Climb + 3.4f, -3.4f, 3.4f).Drains(Climb + 2.8f);
        room.NearWall.Drains();
    }
}
