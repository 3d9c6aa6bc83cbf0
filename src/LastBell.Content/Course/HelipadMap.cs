namespace LastBell.Content;

/// <summary>The helipad, stages 32 and 33: the hardest jumps across a building site in the sky, and then a lap of honour.</summary>
internal static class HelipadMap
{
    private const float Street = 20;

    /// <summary>The height of the site's poured floors.</summary>
    private const float Level = 2.2f;

    private static readonly Backdrop City = Backdrop.City with { Tallest = 60 };
    private static readonly Theme Aloft = Theme.Outdoors with { Boundary = Boundary.None, Dado = Palette.Orange, Trim = Palette.Warning };

    private static readonly Theme Garden = Theme.Outdoors with
    {
        Floor = Palette.Wood,
        Foundation = Material.Patterned(Pattern.Tile, 0xA8E0F0, Palette.White, 0.5f),
        Dado = Palette.Pink,
        Boundary = Boundary.Railing,
    };

    public static void Build(Map map)
    {
        map.Stage("Cranes", stage =>
        {
            var site = stage.Room(64, 120, Aloft, height: 22);
            site.SheerDrop(9);
            Girders(site);
            Loads(site);
            WreckingBalls(site);
            LastSwing(site);
            stage.Floodlit(site.At(0, 60));
            stage.Surround(City, Street);
        });
        map.Stage("Helipad", stage =>
        {
            PoolParty(stage);
            var sky = stage.Room(64, 94, Aloft, height: 36);
            sky.SheerDrop(6);
            RoofSign(sky);
            Summit(sky.At(-14, 55.5f, 18));
            FireworkDisplay(sky, stage.ZoneFor());
            stage.Floodlit(sky.At(0, 30));
            stage.Surround(City, Street);
        });
    }

    private static void Girders(Room site)
    {
        site.At(0, 4).PouredFloor(20, 8);
        site.At(0, 5).FloorArrow().Named("site");
        site.At(4.4f, 6.8f).Sign("BUILDING SITE\nKeep to the\nwhite edges", Palette.Orange);
        site.At(8, 4.5f).Turned(40).Put(Steelwork.Mixer);
        site.At(-1.6f, 7.3f).Put(Steelwork.Bollard);
        site.At(1.6f, 7.3f).Put(Steelwork.Bollard);
        var wreck = site.At(-6.6f, 6).Turned(-14).Put(new Furniture("Wrecked bus", (3, 3.2f, 8), new Model()
            .Add(BusBody.Coach(Material.Glossy(Palette.Red), Palette.White), (0, -0.5f, 0), (7, 0, 9))));
        wreck.AddSmoke((0, 1.5f, 3.5f), 1.3f).SetActive(true);

        site.At(0, 12).Girder(1.6f, 8).Named("girder 1");
        site.At(0, 23, 0.6f).Girder(1.3f, 8);
        site.At(0, 20.2f, 0.6f).Place("girder 2");
        site.At(0, 26, 0.6f).Place("girder 2 end");
        site.At(3.2f, 30.4f, 1.4f).ColumnCap(2.1f).Named("column 1");
        site.At(6.6f, 34.2f, Level).ColumnCap(2).Named("column 2");
        site.At(3, 22, -16).Decor(Steelwork.Skeleton(9, 27, storeys: 1), castsShadow: false);

        site.At(-19, 32, 5).UnfinishedWing(14, 16, storeys: 5);
        site.At(36, 40, 8).UnfinishedWing(14, 22, storeys: 6);
        site.At(30, 18, -2).Turned(-10).WorkingCrane(Palette.Red);
        site.At(-42, 72, 4).Turned(-20).WorkingCrane(Palette.Orange);
    }

    private static void Loads(Room site)
    {
        const float Seconds = 3.2f;
        site.At(14, 38, Level).PouredFloor(8, 8);
        site.At(11.4f, 36, Level).Place("first floor");
        site.At(14, 40.4f, Level).FloorArrow().Named("loading bay");
        site.At(17.3f, 41, Level).Turned(25).Sign("Ride the\nloads", Palette.Green);
        site.At(16.4f, 35.6f, Level).Put(Steelwork.Bricks);

        site.At(14, 45.4f, Level).TrolleyLoad(site.At(14, 57, Level), drop: 7, Seconds).Named("load 1");
        site.At(14, 68, Level + 7).Turned(180).TowerCrane(25);
        site.At(9.2f, 57, Level).TrolleyLoad(site.At(-2.1f, 57, Level), drop: 9.5f, Seconds, phase: Seconds).Named("load 2");
        site.At(25, 57, Level + 9.5f).Turned(-90).TowerCrane(29);
    }

    private static void WreckingBalls(Room site)
    {
        const float X = -9.5f, Drop = 8;
        site.At(X, 57, Level).PouredFloor(8, 8);
        site.At(X + 2.4f, 57, Level).Place("second floor");
        site.At(X, 59.4f, Level).FloorArrow();
        site.At(X - 3.2f, 60, Level).Turned(-35).Sign("Wait for\nthe swing", Palette.Red);
        site.At(X - 2.5f, 55, Level).Turned(-60).Put(Steelwork.Mixer);
        site.At(X, 67.5f, Level).Girder(1.3f, 13);
        site.At(X, 82.6f, Level).Girder(1.3f, 10.8f);
        site.At(X, 74.5f, -14).Decor(Steelwork.Skeleton(5, 25, storeys: 1), castsShadow: false);
        site.At(X, 101, Level + Drop).Turned(180).TowerCrane(38, Palette.Red);
        foreach (var (i, (wait, ball)) in new[] { (60.5f, 66f), (72.4f, 75.6f), (79f, 83.5f) }.Index())
        {
            site.At(X, wait, Level).Place($"before ball {i + 1}");
            site.At(X, ball, Level).WreckingBall(Drop, seconds: 1.9f, phase: i * 0.8f).Named($"ball {i + 1}");
        }

        site.At(X, 92, Level).PouredFloor(8, 8).Named("third floor");
        site.At(X + 2.2f, 92, Level).Turned(90).FloorArrow().Named("swing bay");
        site.At(X, 95.2f, Level).Sign("HELIPAD >", Palette.Green);
        site.At(X - 2.6f, 93.6f, Level).Put(Steelwork.Bricks);
        site.At(-29, 104, 9).UnfinishedWing(14, 20, storeys: 6);
    }

    private static void LastSwing(Room site)
    {
        const float X = 25, Top = 4.2f;
        site.At(-2, 92, Level).SlewingLoad(site.At(8, 102, Level + 11), degrees: -90, seconds: 4).Named("load 3");
        site.At(X, 92, Level).PouredFloor(7, 7);
        site.At(X - 2, 92, Level).Place("fourth floor");
        site.At(X, 93.6f, Level).FloorArrow().Named("run-up");
        foreach (var (i, x) in new[] { 0, -1, 0.5f }.Index())
            site.At(X + x, 99.4f + (i * 4.8f), Level + (0.5f * (i + 1))).Turned(90).Girder(1.5f, 5).Named($"rung {i + 1}");

        site.At(X, 104, -13).Decor(Steelwork.Skeleton(7, 13, storeys: 1), castsShadow: false);
        site.At(X, 116.5f, Top).PouredFloor(11, 7);
        site.At(X, 114.4f, Top).Place("top floor");
        site.At(X + 4, 118, Top).Sign("ROOF\nPARTY", Palette.Pink);
        site.At(48, 100, 3).Turned(20).WorkingCrane(Palette.Yellow);
        site.FarWall.Exit(X, Top);
    }

    private static void PoolParty(Stage stage)
    {
        var room = stage.Room(20, 36, Garden);
        room.Hazard(Surface.Flowing(Pattern.Liquid, 0xF03890, 0xFFB0D8, 0.7f), 6, 31);
        room.At(-3.8f, 4.6f).Sign("SCHOOL'S OUT!\nStay out of\nthe punch", Palette.Pink);
        foreach (var (i, (x, z)) in new[] { (0f, 9.4f), (3.2f, 14f), (-0.6f, 18.4f), (-3.6f, 23f), (0, 27.6f) }.Index())
            room.At(x, z, 0.15f).PoolRing(Palette.Toy(i + 1)).Named($"ring {i + 1}");

        room.At(0, 33).FloorArrow().Named("poolside");
        room.Put(RoofParty.Parasol(Palette.Yellow), 0, (6.5f, 3.6f), (-7.5f, 33.5f)).Put(RoofParty.Parasol(Palette.Teal), 0, (7.5f, 33.5f));
        foreach (var (i, z) in new[] { 12, 22, 32 }.Index())
        {
            room.At(0, z).FairyLights(20.2f);
            room.At(-10.1f, z - 4, 0.5f).Decor(RoofParty.Balloons(i));
            room.At(10.1f, z - 4, 0.5f).Decor(RoofParty.Balloons(i + 3));
        }

        room.FarWall.Exit(width: 8.2f, height: 12);
    }

    private static void RoofSign(Room sky)
    {
        sky.At(0, 2.5f).Block(8.2f, 5, 1, Palette.Purple, Palette.Wood).Named("balcony");
        (float X, float Z)[] places = [(0, 8.5f), (2.8f, 13), (6.2f, 17), (10, 20.6f), (13, 24.9f), (14.5f, 29.7f), (14.5f, 34.7f)];
        foreach (var (i, (x, z)) in places.Index())
            sky.At(x, z, 0.8f + i).SignLetter("FREEDOM"[i], Palette.Toy(i)).Named($"letter {i + 1}");

        sky.At(7, 21, -14).Decor(Steelwork.Skeleton(17, 30, storeys: 0), castsShadow: false);
        sky.At(14.5f, 42, 7).RoofTerrace(8);
        sky.At(14.5f, 39.6f, 7).Place("terrace");
        sky.At(13.6f, 43, 7).BouncePad(1.6f).Named("bounce 1");
        sky.At(17, 45.3f, 7).Sign("< Bounce!", Palette.Green);
        sky.At(18, 39, 7).Decor(RoofParty.Balloons(0));
        foreach (var (i, (x, z, top)) in new[] { (8f, 46.4f, 9.4f), (1.6f, 47.6f, 11.8f), (-4.6f, 46f, 14f), (-11f, 47.6f, 16f) }.Index())
            sky.At(x, z, top).BouncyBalloon(Palette.Toy(i)).Named($"bounce {i + 2}");
    }

    private static void Summit(Spot terrace)
    {
        terrace.RoofTerrace(8);
        terrace.Offset(1, 0, -2.4f).Place("summit");
        terrace.Offset(0, 0, 1).Rug(3, 6, RoofParty.Carpet, Palette.Gold);
        terrace.Offset(0, 0, 2.6f).BellArch();

        var head = terrace.Offset(0, 0, 4).Stairs(6, rise: 2, length: 6, RoofParty.Carpet);
        head.Offset(0, 0, 1.5f).Place("helipad");
        var circle = head.Offset(4, 0, 15);
        head.Offset(0, 0, RoofParty.PadSize / 2).Helipad(circle);
        FlightToTheMoon(circle);
        head.Offset(-8.4f, 0, 17).FinishArch();
        head.Offset(6.5f, 0, 5).Sign("Climb aboard!", Palette.Green);
        foreach (var side in new[] { -1, 1 })
            head.Offset(side * 3.6f, 0, 0.6f).Decor(RoofParty.Balloons(side + 2));
    }

    private static void FlightToTheMoon(Spot circle)
    {
        var onlooker = circle.Offset(-11, 6, -17);
        var goal = circle with { Position = onlooker.Position + (Skies.ToMoon * 78) - (Vector3.UnitY * 2) };
        var helicopter = circle.Turned(70).Helicopter(goal.Turned(95), onlooker);
        helicopter.SceneObject.Add(new Cue { Hint = circle.Offset(0.8f, 2.2f, -2.4f).GuideArrow() });
    }

    // They burst at about the height of the way beside them, since the view looks down.
    private static void FireworkDisplay(Room sky, SceneObject zone)
    {
        (float X, float Z, float Y)[] bursts =
            [(-22, 18, 4), (30, 34, 7), (-14, 32, 3), (36, 72, 12), (-48, 50, 17), (8, 92, 16), (-48, 112, 25), (-2, 116, 25), (-24, 126, 27), (-62, 128, 38)];
        foreach (var (i, (x, z, y)) in bursts.Index())
            Firework.Place(sky.At(x, z, y).Under(zone), Palette.Toy(i), delay: i * 1.5f % 3.8f);
    }
}
