using static LastBell.Content.RooftopPieces;
using static LastBell.Content.RooftopThings;

namespace LastBell.Content;

/// <summary>The rooftops, stages 20 to 22: blown across the town at sunset, lifted up the hotel by night, and over the great gap.</summary>
internal static class RooftopsMap
{
    /// <summary>Doubles the player's speed, and so the length of a jump.</summary>
    private const float Tailwind = 7;

    /// <summary>More than the player can run against.</summary>
    private const float Gale = 10;

    private const float HotelRoof = 50;

    private static readonly Material Terracotta = Material.Patterned(Pattern.Tile, 0xE8A880, 0xC88868, 1.5f);
    private static readonly Material Felt = Material.Patterned(Pattern.Tile, 0xA8A8D0, 0x8C8CB8, 3);
    private static readonly Material Copper = Material.Patterned(Pattern.Plate, 0x78C8B0, 0x58A090);
    private static readonly Material Terrace = Material.Patterned(Pattern.Checker, 0xF0E4D8, 0xC8A8D0, 2);
    private static readonly Material Runway = Material.Patterned(Pattern.Plate, 0x58B8E0, 0x4090C0);

    public static void Build(Map map)
    {
        map.Stage("Rooftops", stage =>
        {
            var dusk = stage.ZoneFor(until: 22);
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
        });
        map.Stage("Updraughts", stage =>
        {
            var town = new Roofscape(stage, 66, 104, height: HotelRoof + 11);
            Bakery(town);
            RadioStation(town);
            Hotel(town);
            town.FillIn();
        });
        map.Stage("The great gap", stage =>
        {
            var town = new Roofscape(stage, 80, 98, height: HotelRoof + 12);
            LaunchPad(town);
            LongWayRound(town);
            FarSide(town, stage.EndWithRide());
            town.FillIn();
        });
    }

    // A fan with a painted run-up. The mark "name" lies in its wind, and "beside name" out of it.
    private static void FanRun(Spot at, string name, float runUp, float reach, float side)
    {
        at.BigFan(reach, Tailwind, size: 3.6f);
        at.Offset(0, 0.02f, 0.5f + (runUp / 2)).Rug(3.6f, runUp - 1.4f, Runway);
        at.Offset(0, 0.04f, runUp - 2.5f).FloorArrow(3);
        at.Offset(3.2f * side, 0, 3.2f).Place($"beside {name}");
        at.Offset(0, 0, 3.6f).Place(name);
    }

    private static void Tailwinds(Roofscape town)
    {
        var laundry = town.House((-30, -11), (0, 24), 20, Terracotta);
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
        works(-30, 102).Offset(0, Loft - Top, 0).Block(12, 7, Loft - Top, Palette.Brick, Copper, Layers.Default);
        works(-28, 96.5f).Place("ladder foot");
        works(-28, 98.5f).Ladder(Loft - Top).Place("ladder top");
        town.At(-28, 103, Loft).WindLever(gale).windObjects.AddRange(warning, advice);
        works(-32.4f, 98.5f).Offset(0, 2, 0).Plaque("FAN SWITCH\nup the ladder", Palette.Teal, 1.2f);
        town.At(-33, 103, Loft).Put(Skylight);
        town.At(-25.2f, 101, Loft).Turned(90).FloorArrow().Named("way down");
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
        town.Exit(32, 20);
    }

    private static void Bakery(Roofscape town)
    {
        var yard = town.House((-9, 9), (0, 17.9f), 20, Terracotta);
        yard(0, 8).FloorArrow(3);
        yard(0, 15.7f).Draught("first vent", 8);
        yard(-4.6f, 13).Sign("Stand on the vent:\nhot air lifts you", Palette.Green);
        yard(5.5f, 17.8f).Offset(0, 3, 0).Neon("BAKERY", NeonPink, 1.1f);
        yard(6.5f, 7).Turned(90).Put(Skylight);
        yard(-6.5f, 7).Turned(90).Put(Skylight);
        yard(7.4f, 12).StreetLamp(shines: true);

        var bakery = town.House((-9, 11), (18, 34), 26, Felt);
        bakery(0, 21).Place("bakery");
        bakery(-2.4f, 29).Turned(-20).FloorArrow(3);
        bakery(-3.6f, 32.6f).Place("bakery edge");
        bakery(2.4f, 33).Sign("Ride each draught up,\nthen steer to the next", Palette.Green);
        bakery(6.5f, 27).JetpackOffer();
        bakery(9, 32.5f).Smoking();
        bakery(-7.2f, 21).Put(Cooler);
        bakery(-7.6f, 27).Put(Aerial);
        bakery(9, 21).Turned(90).Put(Cowls);
        bakery(-8, 32.5f).StreetLamp(shines: true);

        town.Stack("stack 1", -4.5f, 38, mouth: 25, lift: 30);
        town.Stack("stack 2", -9, 42.5f, mouth: 24, lift: 33.5f);
    }

    private static void RadioStation(Roofscape town)
    {
        var radio = town.House((-24, -11.3f), (38, 60), 31, Copper);
        radio(-14.5f, 42.5f).Place("radio");
        radio(-17.6f, 43.5f).FloorArrow();
        radio(-17.6f, 51.5f).Sweeper(radius: 6, degreesPerSecond: 55).Named("radar");
        radio(-23.4f, 42).Turned(-90).NeonStand("ON AIR", NeonGreen, 1);
        radio(-22.5f, 58.6f).Turned(-30).Put(Dish);
        radio(-12.4f, 58.8f).Put(Aerial);
        radio(-15.5f, 58.8f).Place("past the radar");
        town.Chimney(-17, 64, 32).Named("flue 1");
        town.Chimney(-21.5f, 68, 33).Named("flue 2");
    }

    private static void Hotel(Roofscape town)
    {
        var annexe = town.House((-27, -14.1f), (72, 86), 33, Terracotta);
        annexe(-20.5f, 74.5f).Place("annexe");
        annexe(-16, 74).Turned(100).FloorArrow().Named("annexe edge");
        annexe(-24, 83).Put(WaterTower);
        annexe(-17, 84.6f).Put(Cowls);
        annexe(-18, 80).Sign("Up the hotel >", Palette.Green);
        annexe(-25.6f, 76).StreetLamp(shines: true);

        town.Stack("stack 3", -10.5f, 73, mouth: 32, lift: 37);
        town.Stack("stack 4", -4.2f, 71.5f, mouth: 31, lift: 40.5f);
        town.Stack("stack 5", 2, 73, mouth: 34, lift: 43.5f);
        town.At(7.3f, 74.5f, 41).Block(6, 7, 1, Palette.Cream, Terrace).Named("balcony");
        town.At(8.8f, 73, 41).Turned(90).FloorArrow().Named("balcony edge");
        town.At(12.6f, 73, 41).Shuttle(town.At(22, 73, 41), seconds: 2.5f, width: 3.6f, length: 3.6f).Named("cradle");
        town.At(18, 73, 40.3f).Decor(new Model()
            .MirrorZ(rail => rail.Box((0, 0, 1), (17, 0.2f, 0.2f), Palette.Steel, bevel: 0))
            .Repeat(2, (7, 0, 0), bracket => bracket.Box((0, -0.2f, 1), (0.3f, 0.2f, 4.4f), Palette.Iron, bevel: 0)));

        var wing = town.House((17, 29), (76, 90), 41, Terrace);
        wing(22, 78.5f).Place("wing");
        wing(22, 88.5f).FloorArrow().Named("wing edge");
        wing(26.6f, 81).Put(Parasol);
        wing(26.6f, 86.5f).Put(Parasol);
        wing(28.6f, 83).Turned(90).Decor(FairyLights(12));
        wing(17.9f, 84).Turned(90).Put(Planter);
        town.Stack("stack 6", 21.5f, 94, mouth: 40, lift: 47);
        town.Stack("stack 7", 16.3f, 98, mouth: 41, lift: HotelRoof + 2.5f);

        var hotel = town.House((-14, 14), (78, 104), HotelRoof, Felt);
        town.At(-2, 77.9f, 44.5f).Neon("GRAND HOTEL", NeonPink, 2.2f);
        hotel(10.5f, 98).Place("hotel roof");
        hotel(5, 98.5f).Turned(-70).FloorArrow(3);
        hotel(0, 101).FloorArrow().Named("stair head");
        hotel(-9, 99).Put(WaterTower);
        hotel(3, 94).Decor(FairyLights(14));
        hotel(-3.6f, 97).StreetLamp(shines: true);
        hotel(12.4f, 102.6f).Turned(20).Put(Telescope);
        hotel(-5, 90).Put(Skylight);
        hotel(1, 90).Put(Skylight);
        hotel(7, 90).Put(Skylight);
        hotel(10, 82).Put(Dish);
        hotel(-10, 82).Smoking();
        town.Exit(0, HotelRoof);
    }

    private static void LaunchPad(Roofscape town)
    {
        var pad = town.House((-10, 10), (0, 20), HotelRoof, Terrace);
        pad(0, 17.5f).WeightlessOffer(new(4, 3, 4));
        pad(5.6f, 16).Sign("10 s of flight: hold W\nShift up, Ctrl down", Palette.Purple);
        pad(-5.6f, 15).Sign("< The long way,\non foot", Palette.Green);
        pad(-4.4f, 10).Turned(-80).FloorArrow(3).Named("fork");
        pad(8.6f, 8).StreetLamp(shines: true);
        pad(7.5f, 3).Put(Cooler);
        pad(-8, 3).Put(Dish);
        pad(8.6f, 18.6f).Turned(20).Put(Telescope);
        pad(0, 10).Offset(0, 0.02f, 0).Rug(4, 10, Runway, Palette.Rim);

        int[] colors = [NeonPink, NeonBlue, NeonGreen];
        foreach (var (i, (x, rise)) in new[] { (0f, 1.8f), (1, 2.6f), (-1, 2.6f), (0.8f, 1.6f), (0, 0.6f) }.Index())
            town.At(x, 26 + (i * 8), HotelRoof + rise).NeonHoop($"hoop {i + 1}", colors[i % colors.Length]);
    }

    private static void LongWayRound(Roofscape town)
    {
        town.Chimney(-14.3f, 11, 49.5f).Named("chimney 1");
        town.Chimney(-20, 13, 48.5f).Named("chimney 2");
        var diner = town.House((-38, -24.5f), (8, 22), 47, Terracotta);
        diner(-27.5f, 14).Place("diner");
        diner(-32, 19).FloorArrow().Named("diner edge");
        diner(-37.4f, 14).Turned(-90).NeonStand("DINER", NeonBlue);
        diner(-34, 9.5f).Smoking();
        diner(-29, 9.4f).Put(Cowls);
        diner(-36, 20).Put(Parasol);
        diner(-27.5f, 20.5f).Sign("Jump the\nlive wires!", Palette.Red);

        (string Text, int Color, Model Picture)[] adverts = [("STAY IN\nSCHOOL", Palette.Purple, Pictures.House), ("FISH\nSUPPERS", Palette.Navy, Pictures.Fish)];
        foreach (var (i, (text, color, picture)) in adverts.Index())
        {
            var z = 29.5f + (i * 13);
            var catwalk = town.House((-34.5f, -30.5f), (z - 5, z + 5), 47 - i, Runway);
            catwalk(-34.2f, z).Turned(-90).Billboard(text, color, picture);
            catwalk(-32.2f, z).LaserFence(3, 0.6f);
            catwalk(-32.2f, z - 2.6f).Place($"catwalk {i + 1}");
            catwalk(-32.2f, z + 2).Place($"past wire {i + 1}");
        }

        var station = town.House((-38, -27), (50.5f, 59), 45, Felt);
        station(-32, 53.5f).Place("station");
        station(-32, 57.5f).FloorArrow().Named("station edge");
        station(-37, 58.2f).StreetLamp(shines: true);
        station(-28.3f, 57.6f).Put(Cooler);
        town.At(-32, 61.4f, 45).Shuttle(town.At(-32, 73.6f, 45), seconds: 3, width: 3.6f, length: 3.6f, color: Palette.Green).Named("cable car");
        foreach (var x in new[] { -33.2f, -30.8f })
            town.At(x, 67.5f, 44.3f).Decor(new Model().Box(default, (0.12f, 0.12f, 17), Palette.Steel, bevel: 0));

        var cinema = town.House((-38, -25), (76, 92), 45, Copper);
        cinema(-32, 78.5f).Place("cinema");
        cinema(-27, 85).Turned(90).FloorArrow().Named("cinema edge");
        cinema(-32, 91.4f).NeonStand("CINEMA", NeonPink);
        cinema(-36.4f, 79).Turned(90).Put(Cowls);
        cinema(-26.6f, 90.4f).Put(Cooler);
        cinema(-36, 85).Turned(90).Put(Skylight);
        foreach (var (i, (x, z, top)) in new[] { (-21f, 85f, 44.5f), (-14.6f, 86, 44.5f) }.Index())
        {
            town.Chimney(x, z, top, size: 3.6f);
            town.At(x, z, top).BouncePad(1.5f).Named($"pad {i + 1}");
        }
    }

    private static void FarSide(Roofscape town, Lobby sewers)
    {
        var roof = town.House((-10, 10), (62, 98), 47, Felt);
        roof(0, 70).Offset(0, 0.02f, 0).Rug(6, 14, Runway, Palette.Rim);
        roof(0, 70).Offset(0, 0.04f, 0).FloorArrow(4).Named("landing");
        roof(-7, 86).Place("far side");
        roof(0, 87).FloorArrow().Named("gate");
        roof(-6.5f, 70).Turned(90).Decor(FairyLights(14));
        roof(6.5f, 70).Turned(90).Decor(FairyLights(14));
        roof(7, 82).Put(WaterTower);
        roof(-7.5f, 95).Smoking();
        roof(7.5f, 95).Put(Dish);
        roof(6, 90).StreetLamp(shines: true);
        roof(-7.5f, 80).Put(Skylight);

        // The player runs on for a second before the gate acts, so it stands before a wall.
        roof(0, 93).Portal(sewers.Spot);
        roof(0, 96).Offset(0, 6.5f, 0).Block(9, 3.6f, 6.5f, Palette.Brick, Copper, Layers.Default);
        roof(0, 94.2f).Offset(0, 4.8f, 0).Neon("DOWN THE DRAIN", NeonGreen, 0.7f);
    }
}
