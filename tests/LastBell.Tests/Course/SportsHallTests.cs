/*
 * Plays the basketball stage of the built course in a running game and checks throws, the
 * countdown shot, the alarm and retries. StartCourt loads the stage from saved progress, walks the
 * player to the ball and fills _hoop and _cue, so a test goes through it, directly or by way of
 * ScoreTwo, before it touches either field. Throw then places, aims and releases, and Fetch walks
 * the ball back into the player's hands so that another Throw can follow. Results are read from
 * the hoop's point count and from the lights and sounds below the cue's objects.
 */
namespace LastBell.Tests;

/// <summary>The basketball court of the real course, played from its checkpoint.</summary>
public sealed class SportsHallTests : GameTest
{
    private PointBasketball _hoop = null!;
    private CountdownCue _cue = null!;

    /// <summary>
    /// Looked up afresh on every read, and null while no ball is running, as when the player holds
    /// it.
    /// </summary>
    private static Basketball? LooseBall => Scene.FindAll<Basketball>().FirstOrDefault(ball => ball.IsRunning);

    private Vector3 UnderHoop => Mark("under hoop");

    /// <summary>
    /// Inactive children are searched too, so the light is found even while the alarm is switched
    /// off.
    /// </summary>
    private LightZone RedLight => _cue.Alarm.FindInChildren<LightZone>(includeInactive: true)!;

    private SoundSource Ticking => _cue.Alarm.FindInChildren<SoundSource>(includeInactive: true)!;

    private SoundSource Win => _cue.Defused.FindInChildren<SoundSource>(includeInactive: true)!;

    [Fact]
    public void ABasketCanBeThrownFromAllOverTheCourt()
    {
        StartCourt();

        // Only the throws are under test, so the bomb is held off for as long as they take.
        Player.Damageable.HasSheild = true;
        // Misses are collected instead of asserted one by one, so a failing run names every spot
        // on the court that went wrong.
        List<string> misses = [];
        foreach (var distance in (float[])[5, 8, 11])
        {
            foreach (var bearing in (float[])[-40, 0, 40])
            {
                var before = _hoop.currentPoint;
                Throw(distance, bearing);
                // Exactly one point more is wanted: a miss shows up as 0 and a basket counted
                // twice as 2.
                if (_hoop.currentPoint != before + 1)
                    misses.Add($"{distance} away at {bearing} degrees: {_hoop.currentPoint - before}");
                Fetch();
            }
        }

        Assert.Empty(misses);
        Assert.False(Player.isDie);
    }

    [Fact]
    public void ABasketCanBeThrownWithTheViewRaisedOrLowered()
    {
        StartCourt();
        Player.Damageable.HasSheild = true;
        List<string> misses = [];
        // Lowered by 10 degrees, a throw falls short of the hoop from 11 away: from there the player must look up, or level.
        foreach (var (distance, bearing, down) in new (float, float, float)[] { (5, 0, -10), (8, 30, -10), (11, -30, -10), (11, 30, -10), (5, -30, 10), (8, 0, 10), (8, 30, 10) })
        {
            var before = _hoop.currentPoint;
            Throw(distance, bearing, down: down);
            if (_hoop.currentPoint != before + 1)
                misses.Add($"{distance} away at {bearing} degrees, the view {down} degrees down: {_hoop.currentPoint - before}");
            Fetch();
        }

        Assert.Empty(misses);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownShotGivesBackTheViewTheHudAndTheControls(bool diesDuringIt)
    {
        StartCourt();
        // With no flight time Throw returns right after the key tap, so the wait below sees the
        // shot begin.
        Throw(8, 0, flight: 0);
        Until(() => _cue.IsShowing, limit: 3);
        var stand = Feet;
        Hold(Key.W, 0.5f);
        // Walking is blocked during the shot: half a second on W must leave the feet exactly where
        // they were.
        Assert.Equal((false, stand), (Hud.IsVisible(), Feet));
        Assert.True(Vector3.Distance(View.Position, _cue.Camera.Transform.Position) < 0.5f);

        if (diesDuringIt)
        {
            Player.Die(PopupType.Revive);
            // Death has to end the shot within two frames, not when its time runs out.
            Frames(2);
            Assert.False(_cue.IsShowing);
            PlayAgain();
        }
        else
        {
            Seconds(CountdownCue.ShotSeconds);
        }

        Assert.False(_cue.IsShowing);
        Assert.True(Hud.IsVisible());
        // The view must be back at a following distance from the player, not left at the cue's
        // camera.
        Assert.InRange(Vector3.Distance(View.Position, Feet), 2, 9);
        stand = Feet;
        Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(stand, Feet) > 2);
    }

    [Fact]
    public void TheAlarmEndsAndTheWinPlaysAsSoonAsTheTargetIsMet()
    {
        ScoreTwo();
        Fetch();
        Throw(5, 0, flight: 0);
        Until(() => _hoop.currentPoint == 3, limit: 3);
        // Light and ticking must both stop within a second of the third point; the time waited
        // goes into the message below.
        var after = Until(() => !RedLight.IsRunning && !Ticking.IsPlaying, limit: 1);

        Assert.True(Win.IsPlaying, $"No win {after} s after the winning basket.");
        Assert.True(_cue.Bomb.countdownTime > 1, $"The baskets took too long to tell: {_cue.Bomb.countdownTime} s were left.");
        // Waits until a second after the countdown would have run out, so that an alarm that comes
        // back or a bomb still running would show.
        Seconds(_cue.Bomb.countdownTime + 1);
        Assert.Equal((false, false, true), (RedLight.IsRunning, Ticking.IsPlaying, _cue.Defused.IsActive));
    }

    [Fact]
    public void AWinningFirstBasketAfterARetryStartsNoShotFreezeOrAlarm()
    {
        ScoreTwo();
        Player.Die(PopupType.Revive);
        PlayAgain();
        // The two points outlive the retry but the alarm does not, so the next basket is the first
        // of this try and also the winning one.
        Assert.Equal((2, false, false), (_hoop.currentPoint, RedLight.IsRunning, Ticking.IsPlaying));
        WalkTo(Mark("court floor"));
        WalkTo(Mark("ball"));
        Until(() => Player.WeaponType == WeaponType.BasketBall, limit: 2);

        var horns = 0;
        var wasHeld = false;
        // Gathers evidence over many frames: a horn or a freeze that lasts a single frame still
        // leaves its mark in these two variables.
        void Watch()
        {
            horns += _cue.Horn.IsPlaying ? 1 : 0;
            wasHeld |= _cue.IsShowing || Player.isCannotMove || !Hud.IsVisible() || _cue.Alarm.IsActive;
        }

        Throw(5, 0, flight: 0);
        // Watching inside the condition covers the ball's flight as well, not only the time after
        // the basket.
        Until(() =>
        {
            Watch();
            return _hoop.currentPoint == 3;
        }, limit: 3);
        // Goes on watching for as long as a countdown shot would last.
        for (var frame = 0; frame * Clock.FixedStep < CountdownCue.ShotSeconds; frame++)
        {
            Frames();
            Watch();
        }

        Assert.Equal((0, false), (horns, wasHeld));
        Assert.Equal((true, false), (_cue.Defused.IsActive, RedLight.IsRunning));
        var stand = Feet;
        Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(stand, Feet) > 2);
    }

    // Shielded from the bomb, starts the countdown through its shot and scores one more, with the alarm on throughout.
    private void ScoreTwo()
    {
        StartCourt();
        Player.Damageable.HasSheild = true;
        Throw(5, 0, flight: 0);
        Until(() => _cue.IsShowing, limit: 3);
        // The half second on top is slack for the shot's last frames.
        Until(() => !_cue.IsShowing, limit: CountdownCue.ShotSeconds + 0.5f);
        Fetch();
        // This throw keeps the default flight of 3.5 s, so the ball has landed before the score is
        // read.
        Throw(5, 0);
        Assert.Equal((2, true, true, false), (_hoop.currentPoint, RedLight.IsRunning, Ticking.IsPlaying, Win.IsPlaying));
    }

    private void StartCourt()
    {
        // Must be set before the restart, which hands these preferences to the new game; 27
        // matches the stage_27 zone that Mark searches.
        Save["c_p"] = 27;
        Restart(LastBellGame.Settings(OutsideServices.Offline(), () => Course.Build()) with { Preferences = Save });
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(0.5f);
        // The hoop and the cue belong to the gameplay scene, so they are looked up only once it
        // has loaded.
        _hoop = Scene.Find<PointBasketball>()!;
        _cue = Scene.Find<CountdownCue>()!;
        WalkTo(Mark("court floor"));
        WalkTo(Mark("ball"));
        Until(() => Player.WeaponType == WeaponType.BasketBall, limit: 2);
    }

    // Stands so far out from under the hoop, at a bearing from the way that the court runs, and throws at the resting pitch,
    // or so many degrees below it; the view is left at rest again.
    private void Throw(float distance, float bearing, float flight = 3.5f, float down = 0)
    {
        // Bearing 0 points from the hoop to the throw line, level with the ground; other bearings
        // swing that direction around the vertical axis. Distance 8 at bearing 40 is thus 8 units
        // out, 40 degrees off the line.
        var outwards = (Mark("throw line") - UnderHoop).Flat().Direction().RotatedBy(Rotations.FromEuler(0, bearing, 0));
        Teleport(UnderHoop + (outwards * distance));
        Face(UnderHoop);
        Turn(0, down);
        Tap(Key.F);
        Seconds(flight);
        // Undoes the tilt made before the throw, so tilts do not add up from one throw to the
        // next.
        Turn(0, -down);
    }

    private void Fetch()
    {
        // With no loose ball there is nothing to fetch.
        if (LooseBall?.Transform.Position is not { } place)
            return;

        Assert.True(place.Y < 2.5f, $"The ball is out of reach at {place}.");
        // At most 40 steps of 0.2 s, or 8 s of walking. The player is aimed anew at each step
        // because the ball may still roll, and at its first place if it can no longer be found.
        for (var step = 0; step < 40 && Player.WeaponType != WeaponType.BasketBall; step++)
        {
            Face(LooseBall?.Transform.Position ?? place);
            Hold(Key.W, 0.2f);
        }

        Assert.True(Player.WeaponType == WeaponType.BasketBall, $"The ball could not be fetched from {LooseBall?.Transform.Position}; the player is at {Feet}.");
    }

    /// <summary>
    /// Both Single calls throw when a name is missing or occurs twice, so a mark must be unique
    /// within its stage.
    /// </summary>
    private static Vector3 Mark(string name) =>
        Descendants(Scene.Find<MapController>()!.zones.Single(zone => zone.zone.Name == "stage_27").zone).Single(one => one.Name == name).Transform.Position;

    /// <summary>
    /// Yields the root first and then its whole subtree, depth first.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(Descendants).Prepend(root);
}
