/*
 * Builds the court and the changing room behind it. The hoop is made first, because the bomb is
 * built from it and Countdown hands both to CountdownCue, which watches them each frame and
 * switches the alarm, the defused effects and the camera shot prepared here. These start hidden,
 * and whatever should come and go with them is placed under their objects.
 */
using static LastBell.Content.HallLook;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Stage 27: down the stands to the court, where the first basket starts a bomb; three baskets before it goes off open the
/// way to the changing room.
/// </summary>
internal static class CourtStage
{
    private const float Length = 44;
    /// <summary>
    /// Where the stairs meet the floor. The seats, ball, signs and benches are placed from it,
    /// while the near court line at 21.5 is a number of its own.
    /// </summary>
    private const float StandsFoot = 14;
    /// <summary>
    /// Shared by the hoop, the painted circle and the scoreboard, which keeps them level with each
    /// other along the room.
    /// </summary>
    private const float HoopZ = 27;

    public static void Build(Stage stage)
    {
        var room = stage.Room(30, Length, Court, height: 14, entryY: GymStage.Track);
        Stands(room);
        var hoop = Basket(room);
        // Faced at the court and then turned round, so the spot's negative z points to the
        // players. The camera and the glow in Countdown rely on this with their negative z
        // offsets.
        var bomb = room.At(-11.2f, 37).Facing(room.At(-3, 22)).Turned(180);
        Countdown(room, hoop, bomb.Atombomb(hoop), bomb);
        Furnish(room);
        // ExitToJoint names no room, so the basketball door is set here, before ChangingRoom makes
        // the next room and asks for its own exit.
        stage.ExitToJoint().DoorBasketball();
        ChangingRoom(stage);
    }

    private static void Stands(Room room)
    {
        const float Top = GymStage.Track;
        room.Deck(0, 3, Top);
        room.At(0, 1.6f, Top).Place("stands");
        // Turned to climb back from the foot: 11 long and 7 high, the stairs end at z = 3, where
        // the deck stops. The seats take the same length and rise, and the 3 has to match the
        // deck.
        var foot = room.At(0, StandsFoot).Turned(180);
        foot.Stairs(room.Width, Top, StandsFoot - 3, Material.Patterned(Pattern.Plank, 0x8C98C0, 0x6C78A0, 0.6f));
        foot.Decor(GymThings.Seats(room.Width, StandsFoot - 3, Top, 11));
        room.At(0, 3.2f, Top).Rug(3.6f, 0.3f, Guide);
        room.At(2.6f, 2.2f, Top).Turned(-10).Sign("3 BASKETS\nopen the door", Blue);
        room.At(0, StandsFoot + 1.5f).Place("court floor");
    }

    private static PointBasketball Basket(Room room)
    {
        room.At(0, StandsFoot + 3.5f).WeaponPickUp(WeaponType.BasketBall).Named("ball");
        room.At(3.8f, StandsFoot + 3).Sign("Throw it\ninto the hoop:\nF or the button", Green);
        // The target is also written out in the sign on the stands and the banner on the far wall,
        // which do not follow it.
        var hoop = room.At(-room.Width / 2 + 2.4f, HoopZ).Turned(-90).Hoop(target: 3);
        room.At(-2, HoopZ - 5.5f).Turned(-50).Sign("Stand in the\ncircle and throw", Green);
        return hoop;
    }

    private static void Countdown(Room room, PointBasketball hoop, Atombomb bomb, Spot bombAt)
    {
        var cue = room.At(0, Length / 2).Place("Countdown");
        // Stands 7.5 from the bomb on the players' side and looks at a point 2.1 above its foot.
        // Without a blend the view cuts.
        var shot = bombAt.Offset(-1.6f, 3, -7.5f).CutsceneCamera("Bomb camera", blendSeconds: 0);
        shot.LookAt = Spot.On(bomb.SceneObject).Offset(0, 2.1f, 0).Place("Bomb's face").Transform;
        (shot.FieldOfView, shot.Noise.Amplitude) = (48, 0.8f);

        var alarm = cue.AddChild("Alarm").Hidden();
        // The cue sits at half the room's length, so the zone is centred on it. It reaches half a
        // unit past each wall and 1 past floor and ceiling, so nobody at the edge of the court
        // falls outside it.
        alarm.Add(new LightZone
        {
            Center = new(0, room.Height / 2, 0),
            Size = new(room.Width + 1, room.Height + 2, Length + 1),
            Lighting = HallLook.Alarm,
            Priority = 50,
        });
        alarm.AddSoundLoop(LevelSounds.Ticking, range: 60, volume: 0.8f);
        foreach (var (x, z) in new[] { (-14.6f, 12f), (14.6f, 12), (-14.6f, 40), (14.6f, 40) })
            Beacon(room.At(x, z, 9.5f), alarm);

        var defused = cue.AddChild("Defused").Hidden();
        // Plays when CountdownCue turns the object on, so the win needs no call of its own.
        defused.AddSound(SoundLibrary.Effects[SoundName.SfxWin], range: 80).PlaysOnEnable = true;
        bombAt.Under(defused).Offset(0, 2.4f, -2).Place("Glow").Add(new Light { Color = Color.Hex(0x60C8FF), Range = 14, Intensity = 0.9f });

        // Belongs to the cue and not to the alarm, since CountdownCue plays it by hand once at the
        // start.
        var horn = cue.AddSound(LevelSounds.Buzzer, range: 80);
        cue.Add(new CountdownCue { Hoop = hoop, Bomb = bomb, Camera = shot, Alarm = alarm, Defused = defused, Horn = horn });
    }

    // A housing on the wall, and a lamp in it that turns while the alarm is on.
    private static void Beacon(Spot at, SceneObject alarm)
    {
        at.Decor(new Model().Cylinder((0, -0.2f, 0), 0.35f, 0.3f, Iron).Dome((0, -0.05f, 0), (0.6f, 0.5f, 0.6f), Material.Glossy(0x802020, 0.6f)));
        // Only the lamp goes under the alarm; the housing above stays on the wall when the alarm
        // is off.
        var lamp = at.Under(alarm).Place("Beacon");
        lamp.Show(new Model().Dome((0, -0.05f, 0), (0.55f, 0.45f, 0.55f), Material.Glowing(0xFF3020)).Box((0, 0.05f, 0.2f), (0.3f, 0.2f, 0.1f), White))
            .CastsShadow = false;
        lamp.Add(new Halo { Color = Color.Hex(0xFF4028, 0.7f), Radius = 1.6f });
        // The dome looks the same from all sides, so it is the white box, set off the middle, that
        // makes the turning visible.
        lamp.Add(TweenAnimation.Spin(new(0, 360, 0)));
    }

    private static void Furnish(Room room)
    {
        // The court runs from 21.5 to 43, so the side lines are 44 - 22.5 = 21.5 long around a
        // middle of 32.25. The blue disc tops out at 0.009, just under the lines at 0.01, so the
        // two do not flicker.
        var lines = new Model()
            .Box((0, 0.005f, 21.5f), (room.Width - 2, 0.01f, 0.14f), Line)
            .Box((0, 0.005f, Length - 1), (room.Width - 2, 0.01f, 0.14f), Line)
            .Mirror(side => side.Box(((room.Width / 2) - 1, 0.005f, (21.5f + Length - 1) / 2), (0.14f, 0.01f, Length - 22.5f), Line))
            .Box((1.5f, 0.005f, (21.5f + Length - 1) / 2), (0.14f, 0.01f, Length - 22.5f), Line)
            .Torus((7, 0.01f, HoopZ), 2.4f, 0.07f, Line)
            .Cylinder((7, 0.004f, HoopZ), 2.3f, 0.01f, CourtBlue);
        room.At(0, 0).Decor(lines, castsShadow: false);

        room.Put(GymThings.BallCart, 0, (11.5f, StandsFoot + 2)).Put(Furniture.Bench, 0, (7.5f, StandsFoot + 1.2f), (-8, StandsFoot + 1.2f));
        room.At(12.6f, 40.6f).Put(GymThings.MatPile);
        room.LeftWall.NightWindows(4, y: 9.5f);
        room.RightWall.NightWindows(5, y: 9.5f).Scoreboard(HoopZ, 5.4f, "00", "99");
        room.FarWall.Banner(0, "SCORE 3 TO OPEN", Orange, y: 6.4f).Pennants(12.4f);
        room.NearWall.Pennants(12.4f);
    }

    private static void ChangingRoom(Stage stage)
    {
        var room = stage.Room(12, 16, HallLook.ChangingRoom);
        room.At(0, 3).FloorArrow().Named("changing room");
        room.LeftWall.Lockers(2, 14, Blue, Red, Yellow);
        room.RightWall.Lockers(2, 7, Green, Purple).Lockers(9, 14, Green, Purple);
        room.Put(Furniture.Bench, 90, (-3.6f, 8), (3.6f, 8));
        room.At(-2.5f, 13).Sign("Well played!\nOn to the\nCLOCK TOWER", Green);
        stage.ExitToJoint();
        room.FarWall.Banner(0, "EXIT", Green, y: 5.4f);
    }
}
