/*
 * Builds a room with two ways over one gap: a straight flight through five hoops, and a chain of
 * lower roofs, chimneys and a cable car to the left. Build passes one Roofscape to the three
 * section methods, which add to it in turn. House gives back a function that turns the room's x
 * and z into a spot at that roof's height, so things on a roof are placed in room coordinates.
 * FillIn reads the plots that houses and chimneys have registered, so it has to follow them.
 */
using static LastBell.Content.RooftopLook;
using static LastBell.Content.RooftopPieces;
using static LastBell.Content.RooftopThings;

namespace LastBell.Content;

/// <summary>From the hotel's roof over the great gap, flying through the hoops or the long way round on foot, and down the drain.</summary>
internal static class GreatGapStage
{
    public static void Build(Stage stage)
    {
        // The constructor reads stage.Lobby for the entry's height, so the stage must have a lobby
        // by now. The room's height comes to 62.
        var town = new Roofscape(stage, 80, 98, height: HotelRoof + 12);
        LaunchPad(town);
        LongWayRound(town);
        FarSide(town, stage.EndWithRide());
        town.FillIn();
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
        // Each tuple holds x and the rise over the hotel's roof. The hoops stand 8 apart from z 26
        // to 58, between the pad's edge at 20 and the far roof's at 62. Three colours for five
        // hoops give pink, blue, green, pink, blue.
        foreach (var (i, (x, rise)) in new[] { (0f, 1.8f), (1, 2.6f), (-1, 2.6f), (0.8f, 1.6f), (0, 0.6f) }.Index())
            town.At(x, 26 + (i * 8), HotelRoof + rise).NeonHoop($"hoop {i + 1}", colors[i % colors.Length]);
    }

    private static void LongWayRound(Roofscape town)
    {
        // The way steps down from 50 over 49.5 and 48.5 to the diner at 47, and chimneys 3 wide
        // leave gaps of 2.8, 2.7 and 3.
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
            // The centres fall at 29.5 and 42.5, so the catwalks span 24.5 to 34.5 and 37.5 to
            // 47.5, with jumps of 2.5, 3 and 3 up to the station.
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
        // The far roof lies at 47, so the last step rises 2.5 from these tops, which the bounce
        // has to make up.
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
        // The wall's spot is its top, so raising it by its own height of 6.5 stands it on the
        // roof. Half its depth of 3.6 puts its front at z 94.2, where the sign hangs.
        roof(0, 96).Offset(0, 6.5f, 0).Block(9, 3.6f, 6.5f, Palette.Brick, Copper, Layers.Default);
        roof(0, 94.2f).Offset(0, 4.8f, 0).Neon("DOWN THE DRAIN", NeonGreen, 0.7f);
    }
}
