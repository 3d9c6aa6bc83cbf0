/*
 * Builds a room where fans carry the player over the gaps, a gale bars a bridge until a lever is
 * thrown, and one long wind spans the last two jumps. Build first hangs Nightfall in a zone, where
 * it waits for its checkpoint, then passes one Roofscape through the three sections in the order
 * of the way. FanRun lays the same run-up before four of the fans. FillIn comes last, because it
 * keeps clear of the plots that houses, chimneys and masts have registered.
 */
using static LastBell.Content.RooftopLook;
using static LastBell.Content.RooftopPieces;
using static LastBell.Content.RooftopThings;

namespace LastBell.Content;

/// <summary>
/// Blown from roof to roof by the fans at sunset, over the bridge once the gale is switched off, and two jumps down the home
/// straight. From here on, night waits to fall at the next stage's checkpoint.
/// </summary>
internal static class RooftopsStage
{
    /// <summary>Doubles the player's speed, and so the length of a jump.</summary>
    private const float Tailwind = 7;

    /// <summary>More than the player can run against.</summary>
    private const float Gale = 10;

    public static void Build(Stage stage)
    {
        var dusk = stage.ZoneFor(until: 22);
        // Nightfall hears of checkpoints only while enabled, and being disabled ends its shot and
        // jumps to the final sky. The zone that carries it must therefore still be on when
        // checkpoint 21 is claimed and while the sky darkens.
        dusk.Add(new Nightfall
        {
            CheckPoint = 21,
            Toll = dusk.AddSound(LevelSounds.Bell, volume: 0.5f),
            SkyCamera = dusk.AddChild("Night sky camera").Hidden().Add(new VirtualCamera { Priority = CameraRig.LevelPriority }),
        });
        var town = new Roofscape(stage, 78, 142, height: 36, entryX: -20);
        Tailwinds(town);
        CrossWind(town);
        HomeStraight(town);
        town.FillIn();
    }

    // A fan with a painted run-up. The mark "name" lies in its wind, and "beside name" out of it.
    private static void FanRun(Spot at, string name, float runUp, float reach, float side)
    {
        at.BigFan(reach, Tailwind, size: 3.6f);
        // Runs from 1.2 before the fan to 0.2 short of the run-up's end: a run-up of 13 gives a
        // rug 11.6 long, centred at 7, that ends at 12.8. The run-up is the distance to the roof's
        // edge, or for the third fan to just before its bounce pad.
        at.Offset(0, 0.02f, 0.5f + (runUp / 2)).Rug(3.6f, runUp - 1.4f, Runway);
        at.Offset(0, 0.04f, runUp - 2.5f).FloorArrow(3);
        at.Offset(3.2f * side, 0, 3.2f).Place($"beside {name}");
        at.Offset(0, 0, 3.6f).Place(name);
    }

    private static void Tailwinds(Roofscape town)
    {
        var laundry = town.House((-30, -11), (0, 24), 20, Terracotta);
        // From z 11 a reach of 20.5 ends at 31.5, the lofts' near edge, so the wind holds over the
        // whole gap of 7.5.
        FanRun(laundry(-16, 11), "first fan", runUp: 13, reach: 20.5f, side: -1);
        laundry(-20, 8).FloorArrow();
        laundry(-19.6f, 14.5f).Turned(55).FloorArrow();
        laundry(-21.8f, 18).Sign("Run with the wind\nand JUMP (Space)", Palette.Green);
        laundry(-26.3f, 6).Turned(-35).Decor(Washing(0));
        laundry(-27.6f, 13).Turned(-55).Decor(Washing(3));
        laundry(-27.5f, 21).Put(WaterTower);
        laundry(-13, 4).Smoking();

        // The first gap has a floor, and a ladder back.
        var yard = town.House((-24, -11), (24.2f, 31.3f), 15.5f, Felt);
        // The spot lies on the laundry's wall, and 4.5 is the drop from its roof, so the ladder
        // ends level with it. At 15.5 the yard is above the 12.5 where a fall ends.
        yard(-21, 24).Turned(180).Ladder(4.5f);
        yard(-13, 29).Put(Cooler);

        var lofts = town.House((-24, -5), (31.5f, 52), 20, Felt);
        lofts(-16, 35).Place("lofts");
        lofts(-14.5f, 40).Turned(50).FloorArrow();
        FanRun(lofts(-9, 40), "second fan", runUp: 12, reach: 19.5f, side: -1);
        lofts(-21.5f, 39).Turned(-60).Put(PigeonLoft);
        lofts(-20.5f, 45).Turned(-35).Put(PigeonLoft);
        lofts(-16, 50.5f).Billboard("FLY\nPIGEON POST", Palette.Purple, Pictures.Rocket);
        lofts(-6.5f, 33.5f).Put(Aerial);
        foreach (var (i, (x, z)) in new[] { (-18.5f, 41f), (-17.6f, 43.2f), (-16.2f, 45.5f), (-19.6f, 35) }.Index())
            lofts(x, z).Turned(i * 100).Decor(Pigeon);

        var studio = town.House((-14, 3), (60, 78), 18.5f, Copper);
        studio(-9, 63.5f).Place("studio");
        studio(-7, 67.5f).Turned(45).FloorArrow();
        FanRun(studio(-1.5f, 67), "third fan", runUp: 7.5f, reach: 8, side: -1);
        // The garden lies 2.5 higher than this roof, so here the run leads into a bounce and not
        // straight off the edge.
        studio(-1.5f, 76).BouncePad(1.7f).Named("windy pad");
        studio(-1.5f, 75.6f).Gust(5, 9, 11, Tailwind);
        studio(-6.5f, 75).Sign("Bounce into the wind\nand keep running!", Palette.Green);
        studio(-11.8f, 70).Turned(90).Put(Skylight);
        studio(-11.8f, 74.5f).Turned(90).Put(Skylight);
        studio(1, 61.5f).Smoking();
    }

    private static void CrossWind(Roofscape town)
    {
        const float Top = 21;
        var garden = town.House((-9, 7), (85.5f, 103), Top, Palette.Grass);
        garden(-1.5f, 89.5f).Place("garden");
        garden(-1, 97).Offset(0, 0.02f, 0).Rug(15.4f, 2.6f, Terrace);
        var advice = garden(-1.5f, 101).Sign("< Switch the\ngale off first", Palette.Teal);
        garden(-5, 92).Turned(-90).FloorArrow();
        garden(-7.5f, 92).Place("garden edge");
        garden(4.6f, 89).Put(Parasol);
        garden(5, 101.2f).Put(Furniture.Tree.Scaled(0.8f));
        garden(-7, 87).Put(Planter);
        garden(-6.5f, 101.8f).Put(Planter);
        garden(-1, 102.4f).Decor(FairyLights(10));
        garden(5.5f, 97).Place("bridge");
        var warning = garden(6.4f, 94).Turned(90).Sign("GALE!\nNo way across", Palette.Red);

        town.At(6.8f, 97, Top + 0.03f).Beam(town.At(25.2f, 97, Top + 0.03f), width: 1.8f);
        // The fans stand 8 from the bridge and blow across it, and their reach of 17 takes the
        // wind well past. Spreading into an array runs the Select here and once, so the masts have
        // their plots before FillIn.
        Fan[] gale = [.. new[] { 13.3f, 19f }.Select(x => town.Mast(x, 89, Top - 0.5f).BigFan(17, Gale, size: 5.6f))];

        town.Chimney(-13, 92, Top + 0.5f).Named("chimney 1");
        town.Chimney(-18.5f, 90, Top + 1).Named("chimney 2");
        var works = town.House((-37, -23), (85, 106), Top, Terracotta);
        works(-26, 90).Place("waterworks");
        works(-34, 88.5f).Put(WaterTower);
        works(-34.5f, 94).Put(Cooler);
        works(-28, 94).FloorArrow();
        works(-29, 86.2f).Put(Cowls);
        works(-24.2f, 86.2f).Put(Aerial);

        const float Loft = Top + 3.5f;
        // The spot is the block's top, so lifting it by its own height of 3.5 stands it on the
        // roof. Its front comes to z 98.5, which is where the ladder has to be.
        works(-30, 102).Offset(0, Loft - Top, 0).Block(12, 7, Loft - Top, Palette.Brick, Copper, Layers.Default);
        works(-28, 96.5f).Place("ladder foot");
        works(-28, 98.5f).Ladder(Loft - Top).Place("ladder top");
        town.At(-28, 103, Loft).WindLever(gale).windObjects.AddRange(warning, advice);
        works(-32.4f, 98.5f).Offset(0, 2, 0).Plaque("FAN SWITCH\nup the ladder", Palette.Teal, 1.2f);
        town.At(-33, 103, Loft).Put(Skylight);
        town.At(-25.2f, 101, Loft).Turned(90).FloorArrow().Named("way down");
        // The way back steps down from the loft at 24.5 to 23.4, 22.2 and the garden's 21, over
        // gaps of 2.7, 2.8 and 3.5.
        town.Chimney(-19.8f, 100.5f, Top + 2.4f).Named("chimney 3");
        town.Chimney(-14, 98.5f, Top + 1.2f).Named("chimney 4");
        garden(-7, 97).Place("garden path");
        garden(0, 97).Offset(0, 0.04f, 0).Turned(90).FloorArrow(3);
        Cable(town.At(-28, 103.6f, Loft), town.At(-24, 104.5f, Loft), garden(-9, 101), garden(-6, 95), garden(7, 91), town.At(13.3f, 89, Top));
    }

    private static void HomeStraight(Roofscape town)
    {
        var cafe = town.House((25, 38), (88, 110), 21, Terrace);
        cafe(26.8f, 97).Place("cafe");
        cafe(29, 99).Turned(35).FloorArrow();
        // From z 96 a reach of 37 ends at 133, the porch's near edge, so one wind covers both
        // gaps, 6.5 and 6 wide. Moving the fan or the porch means changing the reach too.
        FanRun(cafe(32, 96), "last fan", runUp: 14, reach: 37, side: -1);
        cafe(35.8f, 91).Put(Parasol);
        cafe(30, 90.5f).Put(Parasol);
        cafe(37.4f, 102).Turned(90).NeonStand("CAFE", NeonPink);
        cafe(27.3f, 107).Sign("Two jumps:\ndon't stop!", Palette.Green);

        var island = town.House((28, 36), (116.5f, 127), 20.5f, Runway);
        island(32, 124).Offset(0, 0.02f, 0).FloorArrow(3).Named("island");

        var porch = town.House((25, 38), (133, 142), 20, Felt);
        porch(32, 137).Place("porch");
        porch(26.8f, 140).Smoking();
        porch(36.5f, 140).Put(Aerial);
        // The height has to match the porch's roof. The porch ends at 142, the room's length, so
        // it meets the far wall that holds the door.
        town.Exit(32, 20);
    }
}
