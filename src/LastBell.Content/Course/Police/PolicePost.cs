/*
 * Builds a stage of three rooms on a grid where x runs from a room's middle and z from its near
 * wall. Build makes the front room, hangs the cells on its left wall and puts the squad room
 * behind its far exit, and one method furnishes each. The route crosses them: the spoon on the
 * counter, the cabinets in the cells, then the key back to the lock. The exit's door key links the
 * rooms, as Build takes it from the front room's door and hands it to the officer in the squad
 * room.
 */
using static LastBell.Content.PoliceThings;

namespace LastBell.Content;

/// <summary>A spoon breaks the cabinets, one cabinet holds the key, and the key wakes the officer who guards the boxes and pads.</summary>
internal static class PolicePost
{
    private static readonly Theme Station = new()
    {
        Props = [PoliceThings.WaterCooler, Furniture.FilingCabinet],
        Floor = Material.Patterned(Pattern.Checker, 0xF0F4FC, 0x90B0E8, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0xD4E4FC, 0xB4C8EC),
        Dado = Material.Patterned(Pattern.Checker, Palette.White, Uniform, 0.47f),
        Trim = 0x4868C0,
        Foundation = Material.Patterned(Pattern.Brick, 0x8CA0D0, 0x7084B8),
    };

    /// <summary>
    /// Copies Station and replaces four settings, so props, trim and foundation stay shared.
    /// Station has to be declared above it, because static fields are filled in the order they are
    /// written.
    /// </summary>
    private static readonly Theme Gaol = Station with
    {
        Floor = Material.Patterned(Pattern.Stone, 0xC0C4D8, 0x9498B4, 1.6f),
        Wall = Material.Patterned(Pattern.Brick, 0xC4D8D4, 0x98B4B4, 1.4f),
        Dado = 0x58909C,
        Lamps = LampStyle.Pendant,
    };

    private static readonly Theme Office = Station with
    {
        Floor = Material.Patterned(Pattern.Tile, 0x88B8E0, 0x74A0D0, 2),
        Wall = Material.Patterned(Pattern.Bands, 0xFCF0D0, 0xF4E4BC),
    };

    public static void Build(Stage stage)
    {
        var room = stage.Room(20, 20, Station);
        room.Entry.RoomPolice(stage.Number);
        FrontDesk(room);
        Cells(stage.SideRoom(room.LeftWall.Opening(at: 11), 16, 22, Gaol, height: 10));

        var door = room.FarWall.Exit(at: 6);
        door.Offset(0, 0, -1.2f).Place("lock");
        SquadRoom(stage.Room(26, 30, Office), door.DoorKey());
    }

    private static void FrontDesk(Room room)
    {
        room.At(0, 6).Rug(5, 5, Uniform, Palette.Yellow);
        room.At(0, 6, 0.04f).Decor(new Model().Add(Badge, euler: (90, 0, 0), scale: 2.8f), castsShadow: false);
        room.At(-1, 12).Step(Counter, "counter");
        // The height comes from the counter's own size, 1.3, so the spoon still lies on top if the
        // counter changes.
        room.At(-1, 12, Counter.Size.Y).WeaponPickUp(WeaponType.Spoon);
        room.At(-1, 10.95f, 0.65f).Words("FRONT DESK", 0.6f);
        room.At(-4.2f, 12, Counter.Size.Y).Siren();
        room.At(5, 9).Turned(20).Sign("Take the spoon and\nwalk into cabinets.\nOne hides the key!", Palette.Green);
        room.At(-6.8f, 10).Turned(-70).FloorArrow().Named("to the cells");
        room.At(-5.5f, 15.5f).Place("behind the desk");
        room.At(6, 15.5f).FloorArrow().Named("to the lock");
        room.At(-7.6f, 18.6f).Cabinet();
        room.Put(TrafficCone, 0, (9, 18.6f), (3.2f, 19)).Put(Furniture.Plant, 0, (-9, 1.2f), (9, 1.2f));

        room.FarWall.Banner(-1, "SCHOOL POLICE", Uniform, y: 5).Poster(-3.6f, Mugshot, "WANTED", y: 2.9f).Poster(1.6f, Mugshot, "WANTED", y: 2.9f);
        room.FarWall.Claim(-1, 2.9f, 2.6f, 2.4f).Offset(0, 0, -0.05f).Decor(new Model().Add(Badge, scale: 1.7f), castsShadow: false);
        room.FarWall.Claim(6, 5.4f, 4, 1).Plaque("QUIET! Officer asleep", Palette.Navy);
        room.LeftWall.Banner(15.8f, "< CELLS", Palette.Green, y: 3).Put(Furniture.Bench, 5).WantedPosters();
        room.RightWall.Put(Furniture.Bench, 5, 12).Put(WaterCooler, 15.5f).Windows(3);
        room.NearWall.WantedPosters();
    }

    private static void Cells(Room room)
    {
        const float Gallery = 3.1f;
        room.At(0, 2).Place("cell block");
        room.At(0, 7).FloorArrow(3).Named("aisle");
        // One pass per cell, with the sign of x flipped. For side 1, bars run along x 3 from z 0
        // to 3.4 and from 6.6 to 10, which leaves a doorway 3.2 wide, then turn at z 10 to the
        // wall at x 8. The cabinet at z 5 faces the middle of the gap.
        foreach (var side in new[] { -1, 1 })
        {
            room.Bars((side * 3, 0), (side * 3, 3.4f)).Bars((side * 3, 6.6f), (side * 3, 10)).Bars((side * 3, 10), (side * 8, 10));
            room.At(side * 7.2f, 5).Turned(side * 90).Cabinet();
            room.Put(Bunk, 0, (side * 5.7f, 8.7f)).Put(Furniture.Bin, 0, (side * 7.2f, 1));
        }

        // The climb rises in nearly equal steps: cot at 1, bunk at 2.1, gallery at 3.1. Changing
        // one height makes a neighbouring step taller, and the key lies at the top.
        room.Steps("cot", Cot, (0, 12.4f));
        room.Steps("bunk", Bunk, (-2.6f, 15.6f));
        room.Put(Furniture.Barrel, 0, (6.8f, 11.4f)).Put(TrafficCone, 0, (5.2f, 11.2f));
        room.Deck(17.5f, 22, Gallery);
        room.At(3.4f, 17.5f, 1.7f).Plaque("WARDEN ONLY", Uniform, 1.4f);
        room.At(-2, 18.6f, Gallery).Place("gallery");
        // Of the four cabinets in these two rooms, this one alone is given the key.
        room.At(0, 21.2f, Gallery).Cabinet(hasKey: true);
        room.At(0, 20.1f, Gallery).Place("key cabinet");
        room.At(5, 20.6f, Gallery).Put(OfficeDesk);
        room.At(-6.6f, 21, Gallery).Put(Furniture.FilingCabinet);
        room.At(2.8f, 11.8f).Place("under the gallery");

        room.LeftWall.Blackboard(13.6f, "DAYS WITHOUT\nAN ESCAPE: 0", width: 5).Windows(4, y: 5.6f);
        room.RightWall.Poster(12.4f, Mugshot, "CELL 1").Poster(15.2f, Badge, "BEHAVE").Windows(4, y: 5.6f);
        room.NearWall.WantedPosters();
        room.FarWall.Poster(-3.4f, Badge, y: Gallery + 2.2f).WallClock(3.4f, Gallery + 2.6f);
    }

    private static void SquadRoom(Room room, DoorKey alarm)
    {
        room.At(0, 1.5f).Place("squad room");
        room.At(-4.4f, 5).Sign("Carry a box to each pad.\nDon't let him catch you!", DoorColors.Purple);
        // Centred on z 15 in a room 26 by 30, the ground spans the whole floor, so it must follow
        // the size given in Build.
        room.At(0, 15).EnemyGround(26, 30);
        room.At(0, 17).Turned(180).PoliceOfficer(alarm, room.At(-9, 15), room.At(9, 15), room.At(0, 26));
        room.At(0, 17).Rug(5, 5, Uniform, Palette.Yellow);
        room.Put(OfficeDesk, 0, (-5.5f, 11), (5.5f, 11), (-5.5f, 20.5f), (5.5f, 20.5f));
        room.Put(Furniture.Chair, 0, (-5.5f, 12.3f), (5.5f, 12.3f), (-5.5f, 21.8f), (5.5f, 21.8f));

        // Three boxes for the three pads below: the sign asks for a box on each pad, so another
        // pad needs another box.
        foreach (var (x, z) in new[] { (0f, 7.5f), (-9.5f, 26f), (-9.8f, 7.5f) })
            room.At(x, z).Box();

        // Each pad's cable leads the eye to the door.
        var pads = new List<ButtonDoor>();
        foreach (var (x, z) in new[] { (9.5f, 7f), (9.5f, 16f), (2f, 26f) })
            pads.Add(room.At(x, z).ButtonDoor());

        // The points repeat the pads' positions by hand and must move with them. The first cable
        // follows x 11.6 and turns to the wall at x 13, the second joins it at z 16, and the third
        // runs straight across. They reach the wall at z 25 and 26, either side of the exit's
        // middle at 25.5.
        room.Cable(DoorColors.Purple, (9.5f, 7), (11.6f, 7), (11.6f, 25), (13, 25)).Cable(DoorColors.Purple, (9.5f, 16), (11.6f, 16));
        room.Cable(DoorColors.Purple, (2, 26), (13, 26));
        room.RightWall.Exit(at: 25.5f).DoorOpenWithButton([.. pads]);

        room.FarWall.Banner(9, "EVIDENCE >", Palette.Green, y: 3).Put(Furniture.FilingCabinet, -12, -10.8f, -9.6f).Put(WaterCooler, 4.6f);
        room.FarWall.Claim(-1, 3.4f, 7.4f, 3.4f).Decor(Pinboard, castsShadow: false);
        room.FarWall.Poster(-7, Mugshot, "WANTED").WallClock(4.6f);
        room.FarWall.At(-10.8f, 2).Offset(0, 0, -0.7f).Siren();
        room.LeftWall.Put(DoughnutStand, 16).Banner(16, "DOUGHNUTS", Palette.Pink, y: 4.4f).Windows();
        room.RightWall.Blackboard(12, "TODAY: catch\nthat pupil", width: 6).WantedPosters();
        room.NearWall.Lockers(-12, -6, Uniform, Palette.Blue).WantedPosters();
    }

    /// <summary>
    /// The count is the wall's length over 3.3 rounded down, so a wall 20 long asks for 6 posters
    /// and one under 3.3 for none. Even indexes read WANTED and odd ones REWARD.
    /// </summary>
    private static Wall WantedPosters(this Wall wall) =>
        wall.Spread((int)(wall.Length / 3.3f), 3.1f, 2, 2.4f, (at, i) => at.Poster(Mugshot, i % 2 == 0 ? "WANTED" : "REWARD", Palette.Brown));
}
