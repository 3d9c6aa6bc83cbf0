/*
 * Builds a chase through an old school wing: a quiet gallery, then four rooms whose exits turn
 * left, right, left and right to a last door. Build makes the rooms in walking order, and the
 * methods of the four chase rooms return them finished. It then measures those four as one
 * rectangle in the hall's coordinates and sets the enemy ground, the failing lights and the
 * teacher on it, so that part must come after the rooms. Trail, Hurdle and Cabinets lay the arrows
 * and obstacles that the room methods share.
 */
using static LastBell.Content.OldWingThings;

namespace LastBell.Content;

/// <summary>Stage 6. The teacher never jumps, so each hurdle leaves her a way round, and jumping it is how the player gains on her.</summary>
internal static class DarkWingChase
{
    private const float TeacherSpeed = 6.4f;

    private static readonly Theme Gallery = new()
    {
        Props = [OldWingThings.Armour, OldWingThings.Bust],
        Floor = Material.Patterned(Pattern.Plank, 0xC89060, 0x98643C) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Bands, 0x9C80C8, 0x8C70B8),
        Dado = 0x70483C,
        Trim = 0xE8D0A0,
        Ceiling = Material.Patterned(Pattern.Tile, 0xB8A8CC, scale: 2),
        Lighting = Dusk,
        IsNight = true,
    };

    /// <summary>
    /// Lamps are off here, and so in Corridor and Lab which derive from it, because Build passes
    /// the lamp places of these rooms to FailingLights instead.
    /// </summary>
    private static readonly Theme Hall = Gallery with
    {
        Floor = Material.Patterned(Pattern.Checker, 0xE8E0D8, 0x8880A8, 1.75f) with { Gloss = 0.4f },
        Lamps = LampStyle.None,
    };

    private static readonly Theme Corridor = Hall with { Wall = Material.Patterned(Pattern.Bands, 0x90B8D0, 0x80A8C4), Dado = 0x506098 };

    private static readonly Theme Lab = Hall with
    {
        Floor = Material.Patterned(Pattern.Tile, 0xD0DCE0, 0x98A8B8, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Tile, 0xC0E8E0, 0x90C0B8),
        Dado = 0x409090,
        Trim = Palette.White,
    };

    private static readonly Surface Acid = Surface.Flowing(Pattern.Liquid, 0xFF4020, 0xFFC040, 1);

    public static void Build(Stage stage)
    {
        PortraitGallery(stage);
        // The list is built left to right, which is also the walking order. The code below counts
        // on the hall being first and the store last.
        Room[] wing = [StaffHall(stage), LockerCorridor(stage), ScienceLab(stage), SpecimenStore(stage)];
        var (hall, store) = (wing[0], wing[^1]);
        var wayOut = store.RightWall.Exit(at: 25.5f);

        // The store's far right corner, seen from the hall. With the turns left, right and left
        // between them, the store runs off to the hall's left, so this corner is the wing's
        // furthest in both x and z.
        var corner = hall.ToLocal(store.At(store.Width / 2, store.Length).Position);
        // The rectangle reaches from that corner to the hall's right wall, and from the hall's
        // near end at z = 0. A corner at x = -70 would give 7 + 70 = 77 across, with the middle at
        // x = -31.5.
        var (width, length) = ((hall.Width / 2) - corner.X, corner.Z);
        var middle = hall.At(corner.X + (width / 2), length / 2);
        middle.EnemyGround(width, length);
        var lights = middle.FailingLights(width, length, hall.Height, [.. wing.SelectMany(Lamps)]);
        hall.At(0, 3).TeacherChase(hall.Width, lights, hall.At(0, hall.Length - 3.2f), TeacherSpeed);

        // The last door is made here and not in SpecimenStore, because its shutter must also be
        // handed to ResetDoor2 at the stage's end.
        var shutter = wayOut.DoorMove(DoorColors.Teal);
        stage.End().Spot.ResetDoor2(shutter, width: 10);
    }

    /// <summary>
    /// Three ceiling spots, each in the middle of a third of the room's length: 5.5, 16.5 and 27.5
    /// in the 33 long hall.
    /// </summary>
    private static IEnumerable<Spot> Lamps(Room room) =>
        Enumerable.Range(0, 3).Select(i => room.At(0, (i + 0.5f) * room.Length / 3, room.Height));

    /// <summary>
    /// This room is not returned, as it lies before the hall and outside the enemy ground. It gives
    /// the player time to read the warnings.
    /// </summary>
    private static void PortraitGallery(Stage stage)
    {
        var room = stage.Room(12, 32, Gallery);
        room.At(0, 16).Rug(4, 30, Carpet, Palette.Gold);
        room.At(0, 2).Place("gallery");
        room.At(-3.8f, 6.5f).Sign("OLD WING\nKeep out!", Palette.Purple);
        room.Put(RopeBarrier, 0, (-4, 9), (0, 9), (4, 9));
        room.At(0, 12).Place("past the rope");
        room.Put(SheetedChair, 50, (4.4f, 4.5f), (4.3f, 20)).Put(SheetedChair, -60, (-4.4f, 14));
        room.At(3.6f, 27).Sign("If the lights fail,\nRUN! Follow the\ngreen arrows", Palette.Green);
        room.At(0, 27).GlowArrow();

        room.FarWall.Exit().DoorMove();
        room.FarWall.Put(Armour, -3.6f, 3.6f).Cobwebs();
        room.LeftWall.Put(GrandfatherClock, 19.2f).Put(Bust, 12.8f, 25.6f).Portraits(5).Sconces();
        room.RightWall.Put(Bust, 12.8f).Portraits(5, first: 2).Sconces();
    }

    /// <summary>
    /// The trail's last point, x = -9, is beyond the left wall at x = -7, so the last arrow points
    /// out through the doorway. Move the exit and the trail together.
    /// </summary>
    private static Room StaffHall(Stage stage)
    {
        var room = stage.Room(14, 33, Hall);
        room.At(0, 4).Place("hall");
        room.At(0, 25).Rug(3.4f, 9, Carpet, Palette.Gold);
        Trail(room, (0, 6), (-1, 12), (-3, 17.5f), (-5.2f, 21.5f), (-9, 22));
        room.At(-5.4f, 21.4f).Place("hall door");
        room.At(-5.2f, 25.4f).Sign("< RUN!", Palette.Green);

        room.LeftWall.Exit(at: 22, width: 5);
        room.FarWall.Put(Armour, -4.8f, 4.8f).Cobwebs();
        room.LeftWall.Put(Furniture.Bench, 6).Put(Bust, 13).Portraits(5, first: 1);
        room.RightWall.Put(GrandfatherClock, 19.8f).Put(SheetedChair, 9, 12, 26).Windows(5);
        return room;
    }

    /// <summary>
    /// The two hurdles sit 1.2 to either side of the middle, so the wider gap is first on the left
    /// and then on the right.
    /// </summary>
    private static Room LockerCorridor(Stage stage)
    {
        var room = stage.Room(9, 32, Corridor);
        room.At(0, 1).Place("corridor");
        Hurdle(room, FallenLockers, 1.2f, 10, "first lockers");
        Hurdle(room, FallenLockers, -1.2f, 19, "second lockers");
        Trail(room, (0, 3), (0, 14), (0, 23), (1.8f, 27.2f), (6, 27.5f));
        room.At(2.6f, 27).Place("lab door");

        room.RightWall.Exit(at: 27.5f).DoorMove();
        room.FarWall.Banner(0, "SCIENCE >", Palette.Green, y: 2.8f).Cobwebs();
        room.LeftWall.Lockers(1, 6, Palette.Blue, Palette.Teal).Lockers(23, 30, Palette.Blue, Palette.Teal).Windows(5);
        room.RightWall.Lockers(1, 6, Palette.Purple, Palette.Blue).Portraits(5, first: 3);
        return room;
    }

    /// <summary>
    /// The way through is an S. The first cabinets end at x = -3 and leave 8 free on the left, the
    /// second end at x = 3 and leave 8 on the right. The acid between them starts at x = -8, which
    /// keeps a dry strip 3 wide along the left wall. The trail must keep to these gaps.
    /// </summary>
    private static Room ScienceLab(Stage stage)
    {
        var room = stage.Room(22, 40, Lab);
        room.Hazard(Acid, 18, 20.6f, left: -8);
        room.At(0, 1.5f).Place("lab");
        Cabinets(room, from: -3, to: 11, z: 11, "< RUN!");
        Cabinets(room, from: -11, to: 3, z: 28, "RUN! >");
        Trail(room, (-1, 4), (-4.6f, 9), (-3.4f, 14.5f), (1.5f, 23), (5, 27), (3.5f, 32), (-2.5f, 34.5f), (-8, 35.5f), (-12, 35.5f));
        room.At(-4.4f, 10.6f).Place("first cabinets");
        room.At(-3.8f, 12.4f).Place("before the acid");
        room.At(1, 22.2f).Place("past the acid");
        room.At(4.4f, 27.4f).Place("second cabinets");
        room.At(3.8f, 29.6f).Place("back of the lab");
        room.At(-9, 35.3f).Place("store door");

        room.Put(ScienceThings.Bench, 0, (6.5f, 3.5f), (6.5f, 7.5f), (-8.2f, 3.5f), (3, 14.6f), (8.2f, 14.6f), (8.6f, 23.6f), (-6, 25.8f));
        room.Put(ScienceThings.Skeleton, -25, (-9.4f, 9)).Put(ScienceThings.Skeleton, 30, (9.4f, 32));
        room.LeftWall.Exit(at: 35.5f).DoorMove();
        room.FarWall.Banner(3.5f, "< WAY OUT", Palette.Green, y: 2.8f).Blackboard(-5, "TEST TOMORROW\nNOBODY LEAVES");
        room.FarWall.Put(ScienceThings.Tank(0), 9).Cobwebs();
        room.LeftWall.Windows().Pipes(y: 5.6f);
        room.RightWall.Blackboard(19.5f, "ACID: DO NOT\nPADDLE", width: 5).Posters().Pipes(y: 5.6f);
        return room;
    }

    /// <summary>
    /// The spill stops at x = 2.2, so 2.3 of dry floor is left along the right wall for whoever
    /// does not jump.
    /// </summary>
    private static Room SpecimenStore(Stage stage)
    {
        var room = stage.Room(9, 30, Lab with { Wall = Material.Patterned(Pattern.Brick, 0xA8B0D8, 0x8890B8), Dado = Palette.Purple });
        room.Hazard(Acid, 15.5f, 18.3f, right: 2.2f);
        room.At(0, 1).Place("store");
        Hurdle(room, ScienceThings.Trolleys, -1.2f, 8, "trolleys");
        room.At(0, 20).Place("past the spill");
        Trail(room, (0, 3), (0, 12), (0, 21.5f), (1.8f, 25.2f), (6, 25.5f));
        room.At(2.6f, 25.2f).Place("last door");

        room.FarWall.Banner(0, "STAIRS >", Palette.Green, y: 2.8f).Cobwebs();
        // The index gives each tank its own variant number. No tank stands between z = 12 and 21,
        // around the spill.
        foreach (var (i, z) in new[] { 3f, 12, 21, 24, 27 }.Index())
            room.LeftWall.Put(ScienceThings.Tank(i), z);

        room.LeftWall.Pipes();
        room.RightWall.Put(ScienceThings.Skeleton, 3).Windows().Pipes(y: 5.6f);
        return room;
    }

    /// <summary>
    /// The named place is 2.4 beyond the hurdle's middle and back on the room's centre line,
    /// whatever side the hurdle is on.
    /// </summary>
    private static void Hurdle(Room room, Furniture hurdle, float x, float z, string name)
    {
        room.At(x, z).Step(hurdle, name);
        room.At(0, z + 2.4f).Place($"past the {name}");
    }

    /// <summary>
    /// Closes the room from one x to the other. The barrier fills the space from the cabinets' top
    /// to the ceiling, so the row can't be climbed over. The width is cut to a whole number for the
    /// cabinets but not for the barrier, so keep it whole, as with -3 to 11, which makes 14.
    /// </summary>
    private static void Cabinets(Room room, float from, float to, float z, string sign)
    {
        const float Height = 3;
        var row = room.At((from + to) / 2, z);
        row.Put(ScienceThings.Cabinets((int)(to - from), Height));
        row.Offset(0, Height, 0).Barrier(to - from, room.Height - Height, 1);
        room.At(0, z - 0.6f, 2.2f).Plaque(sign, Palette.Green, 1.3f);
    }

    /// <summary>An arrow at each point but the last, turned to the next.</summary>
    private static void Trail(Room room, params (float X, float Z)[] points)
    {
        // Each point is paired with its follower, so five points make four arrows, and a single
        // point makes none.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            room.At(from.X, from.Z).Facing(room.At(to.X, to.Z)).GlowArrow();
    }
}
