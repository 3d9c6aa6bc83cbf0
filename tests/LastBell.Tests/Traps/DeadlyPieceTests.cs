/*
 * Builds deadly pieces in the flat test yard and checks when they kill, whom they spare and what a
 * replay restores. Two theories run the whole table of builders, with the player first bare and
 * then shielded; the other tests look at single pieces, their timing and the pooling of fire
 * balls. Start builds the level, then calls such as Seconds, Until and WalkTo advance the game
 * between assertions.
 */
namespace LastBell.Tests;

public sealed class DeadlyPieceTests : GameTest
{
    private static readonly Vector3 Place = new(12, 0, 9);

    /// <summary>
    /// Each builder shifts or turns its piece so that the deadly part covers, or in time crosses,
    /// the spot it is given. Both theories pick up a new entry through its key.
    /// </summary>
    private static readonly Dictionary<string, Action<Spot>> Pieces = new()
    {
        ["mine"] = at => at.Mine(),
        ["chest"] = at => at.Offset(0, 0, 1).BombChest(),
        ["decoy door"] = at => at.Offset(0, 0, 0.6f).DecoyDoor(),
        ["laser fence"] = at => at.Turned(90).LaserFence(4, 0.6f),
        ["rising laser"] = at => at.Turned(90).RisingLaser(4),
        ["sliding lasers"] = at => at.Offset(0.9f, 0, 0).SlidingLasers(count: 1),
        ["spinning laser"] = at => at.Offset(2, 0, 0).SpinningLaser(),
        ["chopper"] = at => at.Chopper(),
        ["press"] = at => at.Turned(90).Press(),
        ["pendulum"] = at => at.Pendulum(),
        ["sweeper"] = at => at.Offset(0, 0, 3).Sweeper(),
        ["swinging bell"] = at => at.SwingingBell(),
        ["traffic"] = at => at.TrafficLane(),
        ["fire ball"] = at => at.FireBallChute(every: 1),
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Kills_a_player_in_its_way_but_not_one_who_keeps_clear(string name)
    {
        Start(at => Pieces[name](at with { Position = Place }));
        // The player is still at the start, 15 units from the piece, so a death here would mean
        // that it kills from afar.
        Seconds(4);
        Assert.False(Player.isDie);

        Teleport(Place);
        Until(Ui.ReviveUi.IsVisible, limit: 5);
        Assert.True(Player.isDie);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Spares_a_shielded_player(string name)
    {
        Start(at => Pieces[name](at with { Position = Place }));
        Shield(true);
        Teleport(Place);
        Seconds(4);
        Assert.False(Player.isDie);
        Assert.True(Feet.Y > -0.1f);
    }

    [Fact]
    public void A_beam_kills_when_the_shield_ends_inside_it_unless_it_was_switched_off()
    {
        var laser = Start(at => at.Offset(0, 0, 5).LaserFence(4, 0.6f));
        // Switched off so that the walk to z = 8 can cross the beam at z = 5 alive.
        laser.SceneObject.SetActive(false);
        WalkTo(new(0, 0, 8));
        laser.SceneObject.SetActive(true);
        Shield(true);
        Teleport(new(0, 0, 5));
        Assert.False(Player.isDie);

        Shield(false);
        // The player entered under the shield and has not moved since, so the kill cannot depend
        // on a fresh entry into the beam.
        Frames(2);
        Assert.True(Player.isDie);
    }

    [Fact]
    public void A_mine_goes_off_once_and_its_room_arms_it_again()
    {
        var mine = Start(at =>
        {
            at.RoomPolice(0);
            return at.Offset(0, 0, 5).Mine();
        });
        WalkTo(new(0, 0, 8));
        Assert.True(Player.isDie && mine.staus && mine.ef.IsActive);
        Assert.False(mine.meshRenderer.Enabled || mine._collider.Enabled);
        Assert.Null(mine.SceneObject.FindInChildren<Halo>());

        PlayAgain();
        Assert.False(Player.isDie || mine.staus || mine.ef.IsActive);
        WalkTo(new(0, 0, 8));
        Assert.True(Player.isDie);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void A_retry_defuses_a_chest_that_is_opening_or_about_to_blow(float secondsOpen)
    {
        var chest = Start(at =>
        {
            at.RoomPolice(0);
            return at.Offset(0, 0, 6).BombChest();
        });
        Teleport(new(0, 0, 5));
        Seconds(secondsOpen);
        // A closed lid points straight up, with Y = 1. Below 0.9 it has tilted by more than about
        // 26 degrees.
        Assert.True(chest._lap.Up.Y < 0.9f);

        Teleport(Vector3.Zero);
        // Raised by hand because the player is alive here. The 3 seconds that follow give a
        // leftover countdown time to go off.
        EventManager.Instance.Raise(new ReplayEvent(0));
        Seconds(3);
        Assert.False(Player.isDie);
        Assert.True(chest.boom.IsActive && chest.efGlow.IsActive);
        AssertNear(Vector3.UnitY, chest._lap.Up);
    }

    [Fact]
    public void A_decoy_door_kills_at_any_distance_and_stays_gone()
    {
        var door = Start(at => at.Offset(0, 0, 6).DecoyDoor());
        HoldUntil(Key.W, () => door.isTrigger);
        // Moved 40 units off once the door has triggered: the death still follows, 1.7 seconds
        // later.
        Teleport(new(40, 0, 0));
        Assert.Equal(1.7, Until(() => Player.isDie), 0.1);

        PlayAgain();
        WalkTo(new(0, 0, 9));
        Seconds(2);
        Assert.True(!Player.isDie && Feet.Z > 8);
    }

    [Fact]
    public void Moving_lasers_keep_to_their_frames_far_from_the_origin()
    {
        var place = new Vector3(50, 120, 30);
        var (sliding, rising, spinning) = Start(at =>
        {
            at = at with { Position = place };
            return (at.SlidingLasers(count: 1, height: 4), at.Turned(90).RisingLaser(4), at.SpinningLaser());
        });

        List<(float X, float Y)> seen = [];
        for (var frame = 0; frame < 300; frame++)
        {
            var before = spinning.Transform.Euler.Z;
            Frames();
            // Signed takes care of the wrap at a full turn: from 359 to 2 degrees the plain
            // difference is -357, but the turn is 3.
            Assert.Equal(3, MathF.Abs(Rotations.Signed(spinning.Transform.Euler.Z - before)), 0.05);
            seen.Add((BeamOf(sliding).X - place.X, BeamOf(rising).Y - place.Y));
        }

        // Each vector pairs two lasers: X is the slider's offset, from -1 to 1, and Y the riser's
        // height, from 0.5 to 2.5.
        AssertNear(new(-1, 0.5f, 0), new(seen.Min(at => at.X), seen.Min(at => at.Y), 0), 0.05f);
        AssertNear(new(1, 2.5f, 0), new(seen.Max(at => at.X), seen.Max(at => at.Y), 0), 0.05f);

        static Vector3 BeamOf(Laser laser) => laser.SceneObject.FindInChildren<Collider>()!.Transform.Position;
    }

    [Fact]
    public void Crushers_keep_their_beat_and_their_delay_and_sound_each_stroke()
    {
        Start(at =>
        {
            at.Offset(-4, 0, 5).Chopper(open: 1.65f);
            at.Offset(4, 0, 5).Press(open: 1.65f, delay: 1);
        });
        List<(SoundClip Clip, double Time)> strokes = [];
        Soundscape.Started += voice => strokes.Add((voice.Clip, Clock.Time));
        Seconds(7);

        // With the first stroke at t, the others fall at t + 1, t + 3 and t + 4. A fifth would
        // come at t + 6, so 7 seconds hold exactly four only if t lies between 1 and 3.
        Assert.Equal([LevelSounds.Chop, LevelSounds.Thud, LevelSounds.Chop, LevelSounds.Thud], strokes.Select(stroke => stroke.Clip));
        Assert.Equal(1, strokes[1].Time - strokes[0].Time, 0.05);
        Assert.Equal(3, strokes[2].Time - strokes[0].Time, 0.1);
    }

    [Fact]
    public void Fire_balls_roll_down_a_ramp_and_go_back_to_the_pool()
    {
        var chute = Start(at =>
        {
            var ramp = at.Parent.AddChild("Ramp", new(20, 4, 20), new(-15, 0, 0));
            ramp.Solid(new(0, -0.5f, 0), new(8, 1, 34), Layers.Default);
            // The ramp's top passes through (20, 4, 20) and rises by 15 degrees, so at z = 33 it
            // is 4 + 13 × tan 15° ≈ 7.5 high, just where the chute sits.
            return at.Offset(20, 7.5f, 33).FireBallChute(every: 2);
        });
        var first = Scene.Find<FireBall>()!;
        Until(() => first.Transform.Position.Z < 6, limit: 7);
        Assert.Equal(20, first.Transform.Position.X, 0.5);

        Seconds(20);
        // A ball runs for 9 seconds and one leaves every 2, so 9 / 2 = 4.5 gives four or five at a
        // time.
        Assert.InRange(Scene.FindAll<FireBall>().Count(ball => ball.IsRunning), 4, 5);
        chute.SceneObject.SetActive(false);
        Seconds(9.1f);
        Assert.DoesNotContain(Scene.FindAll<FireBall>(), ball => ball.IsRunning);
    }

    [Fact]
    public void A_late_return_leaves_a_fire_ball_that_was_handed_out_again()
    {
        Start();
        var pool = GameManager.Instance.Pool;
        var ball = pool.InstantiateFireBall();
        Player.isCannotMove = true;
        ball.Transform.Position = Feet + Vector3.UnitY;
        Assert.Equal(2.5, Until(() => !ball.IsRunning), 0.1);

        ball = pool.InstantiateFireBall();
        ball.Transform.Position = Feet + Vector3.UnitY;
        Seconds(1);
        // Returned by hand 1 second after the hit and handed out again. The return still due from
        // that hit, 1.5 seconds later, must not end the new run, which has to last its full 9
        // seconds.
        pool.DestroyFireBall(ball.SceneObject);
        Assert.Same(ball, pool.InstantiateFireBall());
        ball.Transform.Position = new(30, 1, 0);
        Assert.Equal(9, Until(() => !ball.IsRunning), 0.1);
    }

    private static void Shield(bool isOn) => EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, isOn));
}
