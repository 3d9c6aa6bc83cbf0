/*
 * Lays out a rooftop climb from a roof at 20 up to HotelRoof, by draughts, chimneys and a moving
 * cradle. Build makes one Roofscape and passes it to three methods, one for each stretch of the
 * way, and calls FillIn once they have added their buildings. House returns a function from x and
 * z to a spot on that roof, in the town's own coordinates: bakery(0, 21) lies 3 in from the near
 * edge at 18. Mouths and lifts of stacks are heights in the town too, so moving a roof means
 * checking the stacks on either side.
 */
using static LastBell.Content.RooftopLook;
using static LastBell.Content.RooftopPieces;
using static LastBell.Content.RooftopThings;

namespace LastBell.Content;

/// <summary>Up on the hot air from the bakery's vents, past the radio station's radar, and by stacks and a cradle to the hotel's roof.</summary>
internal static class UpdraughtsStage
{
    public static void Build(Stage stage)
    {
        // The depth of 104 ends at the hotel's far edge, and the height leaves 11 above its roof,
        // the highest.
        var town = new Roofscape(stage, 66, 104, height: HotelRoof + 11);
        Bakery(town);
        RadioStation(town);
        Hotel(town);
        town.FillIn();
    }

    private static void Bakery(Roofscape town)
    {
        var yard = town.House((-9, 9), (0, 17.9f), 20, Terracotta);
        yard(0, 8).FloorArrow(3);
        yard(0, 15.7f).Draught("first vent", 8);
        yard(-4.6f, 13).Sign("Stand on the vent:\nhot air lifts you", Palette.Green);
        // Raised 3 above this roof, to 23, the sign hangs just before the bakery's wall, which
        // starts at z 18 and rises to 26.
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

        // Stack 1's mouth is 1 below the bakery's roof at 26, so the player steps down into its
        // draught. Stack 2 lifts to 33.5, which clears the radio station's roof at 31 by 2.5.
        town.Stack("stack 1", -4.5f, 38, mouth: 25, lift: 30);
        town.Stack("stack 2", -9, 42.5f, mouth: 24, lift: 33.5f);
    }

    private static void RadioStation(Roofscape town)
    {
        var radio = town.House((-24, -11.3f), (38, 60), 31, Copper);
        radio(-14.5f, 42.5f).Place("radio");
        radio(-17.6f, 43.5f).FloorArrow();
        // The sweep covers x from -23.6 to -11.6 on a roof from -24 to -11.3, so there is no way
        // round it. Both marked places lie outside its radius of 6.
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

        // The three stacks form a chain: each lift passes the next mouth, and the last, 43.5,
        // clears the balcony at 41 by 2.5.
        town.Stack("stack 3", -10.5f, 73, mouth: 32, lift: 37);
        town.Stack("stack 4", -4.2f, 71.5f, mouth: 31, lift: 40.5f);
        town.Stack("stack 5", 2, 73, mouth: 34, lift: 43.5f);
        town.At(7.3f, 74.5f, 41).Block(6, 7, 1, Palette.Cream, Terrace).Named("balcony");
        town.At(8.8f, 73, 41).Turned(90).FloorArrow().Named("balcony edge");
        // At rest by the balcony the cradle starts at x 10.8, half a unit from the balcony's edge
        // at 10.3. At the other end it stops 1.2 short of the wing's edge at z 76.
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
        // Tied to HotelRoof, so that the last draught still clears the roof by 2.5 if that height
        // changes.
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
}
