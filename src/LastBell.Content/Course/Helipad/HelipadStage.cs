using static LastBell.Content.HelipadLook;

namespace LastBell.Content;

/// <summary>Across the punch on rubber rings, up the roof sign's letters and the balloons to the summit, and away by helicopter.</summary>
internal static class HelipadStage
{
    public static void Build(Stage stage)
    {
        PoolParty(stage);
        var sky = stage.Room(64, 94, Aloft, height: 36);
        sky.SheerDrop(6);
        RoofSign(sky);
        var helicopter = Summit(sky.At(-14, 55.5f, 18));
        Landing(sky, helicopter);
        FireworkDisplay(sky, stage.ZoneFor());
        stage.Floodlit(sky.At(0, 30));
        stage.Surround(City, Street);
    }

    private static void PoolParty(Stage stage)
    {
        var room = stage.Room(20, 36, Garden);
        room.Hazard(Surface.Flowing(Pattern.Liquid, 0xF03890, 0xFFB0D8, 0.7f), 6, 31);
        room.At(-3.3f, 4.6f).Sign("HELIPAD AHEAD!\nStay out of\nthe punch", Palette.Pink);
        foreach (var (i, (x, z)) in new[] { (0f, 9.4f), (3.2f, 14f), (-0.6f, 18.4f), (-3.6f, 23f), (0, 27.6f) }.Index())
            room.At(x, z, 0.15f).PoolRing(Palette.Toy(i + 1)).Named($"ring {i + 1}");

        room.At(0, 33).FloorArrow().Named("poolside");
        // None stands at the far end, where it would hide the helicopter waiting beyond.
        room.Put(RoofParty.Parasol(Palette.Yellow), 0, (6.5f, 3.6f));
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

    private static Hellicorp Summit(Spot terrace)
    {
        terrace.RoofTerrace(8);
        terrace.Offset(1, 0, -2.4f).Place("summit");
        terrace.Offset(0, 0, 1).Rug(3, 6, RoofParty.Carpet, Palette.Gold);
        terrace.Offset(0, 0, 2.6f).BellArch();

        var head = terrace.Offset(0, 0, 4).Stairs(6, rise: 2, length: 6, RoofParty.Carpet);
        head.Offset(0, 0, 1.5f).Place("helipad");
        var circle = head.Offset(4, 0, 15);
        head.Offset(0, 0, RoofParty.PadSize / 2).Helipad(circle);
        head.Offset(-8.4f, 0, 17).FinishArch();
        head.Offset(6.5f, 0, 5).Sign("Climb aboard!", Palette.Green);
        foreach (var side in new[] { -1, 1 })
            head.Offset(side * 3.6f, 0, 0.6f).Decor(RoofParty.Balloons(side + 2));

        return FlightToTheMoon(circle);
    }

    private static Hellicorp FlightToTheMoon(Spot circle)
    {
        var onlooker = circle.Offset(-11, 6, -17);
        var goal = circle with { Position = onlooker.Position + (Skies.ToMoon * 78) - (Vector3.UnitY * 2) };
        var helicopter = circle.Turned(70).Helicopter(goal.Turned(95), onlooker);
        helicopter.SceneObject.Add(new Cue { Hint = circle.Offset(0.8f, 2.2f, -2.4f).GuideArrow() });
        return helicopter;
    }

    // It waits in the air low over the street, off to the right of the first letters, where the view finds it from the
    // checkpoint; it moves on ahead beside the letters as the player starts up them, to be seen from the climb; and once the
    // player is on the sixth letter it rises, crosses to the pad and comes down onto it before the player is on the summit.
    // It keeps clear of every jump and bounce, and it cannot be boarded until it stands on its pad.
    private static void Landing(Room sky, Hellicorp helicopter)
    {
        var pose = helicopter.Transform;
        Vector3 Local(float x, float z, float y) => pose.Parent!.ToLocal(sky.At(x, z, y).Position);
        var pad = pose.LocalPosition;
        var side = pose.LocalEuler + new Vector3(0, 20, 6);
        var landing = helicopter.SceneObject.Add(new HelicopterLanding
        {
            Boarding = helicopter.SceneObject.Get<BoxCollider>(),
            Flights =
            [
                new([Local(12, 10, 1)], side),
                new([Local(24, 30, -2)], side),
                new([Local(30, 36, 22), pad + new Vector3(0, 14, 0)], default),
            ],
        });
        sky.At(2.8f, 13, 1.8f).Zone("Helicopter call", new(3, 3, 3)).Add(new HelicopterCall { Landing = landing, Flight = 1 });
        sky.At(14.5f, 29.7f, 5.8f).Zone("Landing call", new(3, 3, 3)).Add(new HelicopterCall { Landing = landing, Flight = 2 });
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
