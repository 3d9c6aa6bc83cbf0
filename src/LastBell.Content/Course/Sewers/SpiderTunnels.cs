/*
 * Builds one stage as six rooms in walking order and then lays the chase over them. Build keeps
 * the Room returned by each builder but the last, because Span measures their bounds to size the
 * enemy ground and the failing lights, and because the lamps and the spider's lair stand in the
 * nest and the gallery. The lights are made before the chase, which takes them as an argument.
 * Gutter, Hurdle and Bars put obstacles into the chase rooms, each with a solid of its own beside
 * what is seen.
 */
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>Stage 24: down through thickening webs, past the empty nest, and then for dear life through the dark.</summary>
internal static class SpiderTunnels
{
    private const float SpiderSpeed = 6;
    /// <summary>
    /// Gutter centres its slab by half of this, and the wall outfalls repeat that middle as a plain
    /// number: a gutter from 33 has its outfall at 33 + 1.3 = 34.3. Changing the width means moving
    /// the outfalls too.
    /// </summary>
    private const float GutterWidth = 2.6f;

    public static void Build(Stage stage)
    {
        var descent = Descent(stage);
        var nest = NestRoom(stage);
        var gallery = Gallery(stage);
        var screens = Screens(stage);
        var flume = Flume(stage);
        Refuge(stage);

        // The nest comes first, so its floor sets the level of the enemy ground. The descent and
        // the refuge are not measured for it.
        var (middle, size) = Span(nest, gallery, screens, flume);
        middle.EnemyGround(size.X, size.Z);

        (middle, size) = Span(descent, nest, gallery, screens, flume);
        // With the descent now first, both the floor level and the height of 12 come from that
        // room. Two of the four spots are in the nest and two in the gallery.
        var lights = middle.FailingLights(
            size.X, size.Z, descent.Height, nest.At(-4, 13, 7.5f), nest.At(4, 13, 7.5f), gallery.At(-2.8f, 7, 8), gallery.At(2.8f, 17, 8));
        lights.Darkness.Lighting = Blackout;
        // The lamps hang at 7.5 under a ceiling of 9, so the chains are 1.5 long. The model starts
        // at the left lamp, x = -4, and its second chain 8 further on meets the right one at 4.
        nest.At(-4, 13, 7.5f).Decor(Chains(nest.Height - 7.5f), castsShadow: false);
        // The lair lies deep in the nest and is turned 180 to look back towards the way in, while
        // the chase itself is placed in the gallery.
        gallery.At(0, 10).SpiderChase(gallery.Width, lights, lair: nest.At(0, 14).Turned(180), SpiderSpeed, ceiling: nest.Height);
    }

    private static Model Chains(float length) => new Model().Repeat(2, (8, 0, 0), chain => chain.Beam(default, (0, length, 0), 0.07f, Palette.Ink));

    /// <summary>
    /// The way drops in steps over sludge from 5 to 26: the pipe ends at 1.6, the stumps stand at 1
    /// and 0.4, and the floor takes over before the arrow at 28. Moving one of them changes the
    /// jumps on both sides of it.
    /// </summary>
    private static Room Descent(Stage stage)
    {
        const float Top = SludgeWorks.Climb;
        var room = stage.Room(12, 32, Nest, height: 12, entryY: Top);
        room.Sludge(5, 26);
        room.Deck(0, 5, Top);
        room.At(3.8f, 4.2f, Top).Sign("KEEP OUT!\nSomething\nlives here", Palette.Purple);
        room.PipeRun("way down", Plum, (0, 5.8f, Top + 0.1f), (-2, 13.5f, 1.6f));
        room.At(1.2f, 17.5f, 1).Standpipe(1.4f, 2.6f, Plum).Named("stump 1");
        room.At(-0.8f, 22.2f, 0.4f).Standpipe(1.4f, 2, Plum).Named("stump 2");
        room.At(0, 28).FloorArrow().Named("nest door");
        // The webs at 11.4 and 20.4 hang 0.6 in front of the arches at 12 and 21, so the two lists
        // move together. The gallery keeps the same distance.
        room.Cobwebs(2.6f, 11.4f);
        room.Cobwebs(3.8f, 20.4f, 27);
        room.Cocoons((4.2f, 15), (-4.2f, 19), (3.8f, 24));
        room.Clutches((-4.4f, 30), (4.6f, 29));
        room.Arches(5.4f, 12, 21);
        room.LeftWall.Lamps(5.4f, 8).Webbed();
        room.RightWall.Lamps(3.6f, 26).Webbed();
        room.FarWall.Webbed();
        return room;
    }

    private static Room NestRoom(Stage stage)
    {
        var room = stage.Room(20, 19, Nest, height: 9);
        room.LeftWall.Exit(at: 9, width: 6, height: 5.5f);
        room.FarWall.Claim(0, 4, 10, 8).Decor(
            new Model()
                .Cylinder(default, 4.4f, 0.5f, Nest.Trim, (90, 0, 0), sides: 20)
                .Cylinder((0, 0, -0.25f), 3.9f, 0.06f, Material.Glowing(0x401458), (90, 0, 0), sides: 20),
            castsShadow: false).AddGlow(new(0, 0, -0.6f), 5, 0x8030C0);
        // Stands 0.8 in front of the far wall of this room, 19 deep, and so before the glowing
        // disc claimed on that wall.
        room.At(0, 18.2f, 4).Web(6.4f);
        room.Clutches((-3.6f, 16.6f), (3.4f, 17), (6.6f, 15.5f), (8, 8), (-7.6f, 16));
        room.Cocoons((-5.6f, 16), (5.4f, 16.6f), (7.2f, 12), (6.4f, 6));
        room.Cobwebs(4.5f, 14.5f);
        room.At(-1, 6).Turned(-55).GlowArrow().Named("nest");
        room.At(-6.5f, 9).Turned(-90).GlowArrow().Named("nest corner");
        room.At(-5, 12.6f).Turned(-25).Sign("< Tiptoe...", Palette.Purple);
        room.RightWall.Webbed();
        room.LeftWall.Webbed();
        room.NearWall.Webbed();
        return room;
    }

    private static Room Gallery(Stage stage)
    {
        var room = stage.Room(10, 48, Nest);
        room.At(0, 3).Place("gallery");
        room.At(3.4f, 20).Sign("RUN!", Palette.Red);
        room.At(0, 18).GlowArrow().Named("start");
        Hurdle(room.At(0, 24), room.Width, "past the first pipe");
        Gutter(room, 33, "past the first gutter");
        room.At(0.5f, 41).Turned(50).GlowArrow();
        room.At(3, 43).Place("gallery corner");
        room.RightWall.Exit(at: 44, width: 6, height: 5.5f);
        room.Cobwebs(3, 5, 14, 29);
        room.Cocoons((-3.8f, 9), (3.8f, 12));
        room.Fungus((-4, 21), (4, 30), (-4, 39), (-3.6f, 46.6f));
        room.Arches(3.4f, 5.6f, 14.6f, 29.6f);
        room.FarWall.Banner(0, "RUN >", Palette.Green, y: 3);
        // The pipes stop 1 short of an arch and go on 1 past it: the arch at 29.6 falls between
        // 28.6 and 30.6. The outfall at 34.3 is the middle of the gutter that starts at 33.
        room.LeftWall.Mains(4.6f, 15.6f, 28.6f).Mains(4.6f, 30.6f, 46.6f).Outfalls(2.6f, 34.3f).Webbed();
        room.RightWall.Mains(4.6f, 6.6f, 13.6f).Mains(4.6f, 15.6f, 28.6f).Webbed();
        room.Gratings((3, 10), (-3, 26), (2.5f, 38.5f));
        room.Put(SewerThings.Drum, 20, (-3.6f, 44.4f));
        // Shares the drum's x and z, so the rat has to move with its drum, here and in the other
        // rooms.
        room.At(-3.6f, 44.4f, 1.72f).Turned(160).PutRat();
        return room;
    }

    // The way doubles back behind bars, so that the spider is seen coming.
    private static Room Screens(Stage stage)
    {
        var room = stage.Room(24, 27, Nest, entryX: 7);
        // The room reaches from -12 to 12, so this screen leaves its opening on the left and the
        // next one on the right. The player comes in at x = 7 and has to cross the room twice,
        // left and then right.
        Bars(room, 9, from: -5, to: 12);
        Bars(room, 18, from: -12, to: 5);
        room.At(5.5f, 4).Turned(-70).GlowArrow().Named("first screen");
        room.At(-2, 5).Turned(-90).GlowArrow();
        room.At(-7, 7).GlowArrow().Named("first bend");
        room.At(-6.5f, 11.5f).Turned(70).GlowArrow().Named("second screen");
        // Turned to lie across the lane between the screens, which heads right here. The lane is
        // 8.4 clear between solids at 9 and 18 that are 0.6 deep, so a pipe of 8.6 runs 0.1 into
        // each side and leaves no gap.
        Hurdle(room.At(0, 13.5f).Turned(90), 8.6f, "past the second pipe");
        room.At(7, 16).GlowArrow().Named("second bend");
        room.At(8, 21.5f).Turned(70).GlowArrow().Named("screens door");
        room.RightWall.Exit(at: 22.5f, width: 6, height: 5.5f);
        room.Fungus((-11, 1), (-11, 16.6f), (11, 10.4f), (2, 25.8f));
        room.Clutches((-8, 22), (-3, 24), (-1, 20));
        room.Cocoons((-5, 21), (1, 23));
        room.LeftWall.Banner(6, "RUN >", Palette.Green, y: 3).Mains(5, 10, 17).Mains(5, 19, 26).Webbed();
        room.RightWall.Banner(13.5f, "< RUN", Palette.Green, y: 3).Mains(5, 1.5f, 8).Webbed();
        room.FarWall.Banner(8, "RUN >", Palette.Green, y: 3).Mains(5, -10, 4).Webbed();
        room.NearWall.Drains();
        room.Gratings((-9.5f, 2.5f), (10, 12.5f), (-8.5f, 22), (3.5f, 25));
        room.Put(SewerThings.Drum, 15, (-10.6f, 24.8f), (10.8f, 7.2f));
        room.At(10.8f, 7.2f, 1.72f).Turned(-120).PutRat();
        return room;
    }

    private static Room Flume(Stage stage)
    {
        var room = stage.Room(9, 40, Nest with { Wall = Vault.Wall, Dado = Vault.Dado });
        room.At(0, 3).GlowArrow().Named("flume");
        Gutter(room, 8, "past the second gutter");
        Hurdle(room.At(0, 18), room.Width, "past the third pipe");
        Gutter(room, 25.5f, "past the third gutter");
        room.At(-1, 34).Turned(-50).GlowArrow();
        room.At(-3, 36).Place("flume corner");
        // Narrower than the 6 of the other exits along the chase.
        room.LeftWall.Exit(at: 36.5f, width: 3.2f);
        room.Fungus((3.5f, 5), (-3.5f, 14), (3.5f, 22), (3.4f, 38.6f));
        room.Arches(3.4f, 13, 23, 31);
        room.FarWall.Banner(0, "< SAFE", Palette.Green, y: 3);
        room.Gratings((2.5f, 12.5f), (-2.5f, 30));
        // The outfall at 9.3 is the middle of the gutter from 8, and the one at 26.8 on the left
        // wall that of the gutter from 25.5.
        room.RightWall.Mains(4.8f, 14, 22).Mains(4.8f, 24, 30).Outfalls(2.6f, 9.3f).Drains();
        room.LeftWall.Mains(4.8f, 2, 12).Mains(4.8f, 14, 22).Outfalls(2.6f, 26.8f).Drains();
        return room;
    }

    /// <summary>
    /// Returns nothing, since neither box in Build is measured from this room.
    /// </summary>
    private static void Refuge(Stage stage)
    {
        var room = stage.Room(10, 10, Works);
        room.At(0, 4).FloorArrow().Named("refuge");
        room.At(3.5f, 7.5f).Sign("Phew!", Palette.Green);
        room.Put(SewerThings.Drum, 0, (-3.8f, 8.6f));
        room.At(-3.8f, 8.6f, 1.72f).Turned(-30).PutRat();
        room.LeftWall.Lamps(3.6f, 5).Drains();
        room.RightWall.Lamps(3.6f, 5).Drains();
    }

    // The spider strides over it on a slab that only enemies feel.
    private static void Gutter(Room room, float from, string mark)
    {
        room.Sludge(from, from + GutterWidth);
        // The slab is 0.2 thick with its middle at -0.1, so its top is level with the floor and it
        // bridges the sludge from edge to edge and wall to wall.
        room.At(0, from + (GutterWidth / 2)).Place("Spider's stride").Solid(new(0, -0.1f, 0), new(room.Width, 0.2f, GutterWidth), Bots.KeepOutLayer);
        // Lies 1.2 past the far edge: a gutter from 33 ends at 35.6 and has its mark at 36.8.
        room.At(0, from + GutterWidth + 1.2f).Place(mark);
    }

    // It is on the layer of doors, which do not hold enemies up.
    private static void Hurdle(Spot at, float width, string mark)
    {
        // The radius equals the height of the middle, so the pipe rests on the floor and is 0.84
        // high. The collars start a third of the width to the left and step by a third, which puts
        // them at -w/3, 0 and w/3.
        var pipe = at.Decor(new Model()
            .Cylinder((0, 0.42f, 0), 0.42f, width, Copper with { Glow = 0.45f }, (0, 0, 90), sides: 12)
            .Repeat(3, (width / 3, 0, 0), collar => collar.Cylinder((-width / 3, 0.42f, 0), 0.48f, 0.25f, Palette.Rim, (0, 0, 90), sides: 12)));
        // As high as the pipe but only 0.7 deep against the 0.84 that is seen, so the round front
        // and back stick out a little.
        pipe.Solid(new(0, 0.42f, 0), new(width, 0.84f, 0.7f), Layers.Door);
        // The offset follows the spot's own heading, so the mark lies beyond the pipe even where
        // it is turned, as between the screens.
        at.Offset(0, 0, 2.6f).Place(mark);
    }

    /// <summary>
    /// Places one bar per unit of width, so from and to should be a whole number apart: -5 to 12
    /// gives 17 bars from -8 to 8 around the middle at 3.5. A fraction would be cut off and leave a
    /// wider gap at the right end.
    /// </summary>
    private static void Bars(Room room, float z, float from, float to)
    {
        var (width, height) = (to - from, room.Height);
        var bars = room.At((from + to) / 2, z).Decor(
            new Model()
                .Repeat((int)width, (1, 0, 0), bar => bar.Box((0.5f - (width / 2), height / 2, 0), (0.14f, height, 0.14f), Palette.Steel, bevel: 0))
                .Box((0, 0.35f, 0), (width, 0.7f, 0.5f), Nest.Trim)
                .Mirror(end => end.Box((width / 2, height / 2, 0), (0.6f, height, 0.6f), Palette.Warning with { Glow = 0.4f })),
            castsShadow: false);
        // One box closes the whole screen, so the gaps between the bars can be seen through but
        // not passed. The extra 0.6 takes in the outer halves of the two end posts.
        bars.Solid(new(0, height / 2, 0), new(width + 0.6f, height, 0.6f));
        Spot.On(bars).Offset(0, 3, -0.12f).Web(2.4f);
    }

    /// <summary>The middle of the first room's floor level under some rooms, and their size, in the world's axes.</summary>
    private static (Spot Middle, Vector3 Size) Span(params Room[] rooms)
    {
        // Takes the smallest and largest corner over the rooms, so the box also covers ground
        // between them that belongs to none. Needs at least one room: Aggregate throws on an empty
        // list.
        var min = rooms.Select(room => room.Bounds.Min).Aggregate(Vector3.Min);
        var max = rooms.Select(room => room.Bounds.Max).Aggregate(Vector3.Max);
        var floor = rooms[0].At(0, 0);
        // Only X and Z are averaged; the height is the first room's floor, so the order of the
        // arguments matters.
        return (new(floor.Parent, ((min + max) / 2) with { Y = floor.Position.Y }), max - min);
    }
}
