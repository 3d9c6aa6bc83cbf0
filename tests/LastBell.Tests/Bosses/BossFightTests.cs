/*
 * Plays the boss fight from both of its rewards, the bazooka and the robot, through death, retry
 * and the bus ride that follows. The constructor builds the fight for checkpoint 0 with the bus
 * stop beyond it, afresh for each test case. Some tests walk in and let the boss act, while others
 * start a single skill directly to measure it alone. ShootTheBossDown aims and fires until the
 * boss is dead and returns the game time it took.
 */
namespace LastBell.Tests;

public sealed class BossFightTests : GameTest
{
    private static readonly Vector3 Inside = new(0, 0, 13);
    private static readonly Vector3 BusStop = new(0, 0, 52);

    private readonly Zone6 _fight;

    public BossFightTests()
    {
        _fight = Start(at => at.Offset(0, 0, 10).BossFight(0, at.Offset(0, 0, BusStop.Z).Turned(90), rideLength: 40, at.Offset(40, 0, 48)));
    }

    private Boss Boss => _fight.Boss;

    private static int Health => Player.Damageable.HPCur;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBossKillsAPlayerWhoStandsStill(int seed)
    {
        // A fixed seed makes the boss's choices repeatable for each row.
        Dice.Restart(seed);
        WalkTo(Inside);
        Assert.True(Hud.UihpBoss.SceneObject.IsActive);

        Assert.InRange(Until(() => Player.isDie, limit: 70), 4, 70);
        Until(Ui.ReviveUi.IsVisible, limit: 5);
    }

    [Fact]
    public void TheFreeBazookaWinsInAboutHalfAMinuteAndOpensTheGate()
    {
        WalkTo(_fight.bazookaReward.Transform.Position);
        // Shielded, so the time measured below depends on the bazooka and not on surviving.
        Player.Damageable.HasSheild = true;

        Assert.InRange(ShootTheBossDown(Key.F), 25, 45);
        Assert.Equal(WeaponType.Spoon, Player.WeaponType);
        Assert.False(_fight.DoorActionBot.IsActive || _fight.robotReward.IsActive || Hud.UihpBoss.SceneObject.IsActive);
        Assert.True(_fight.arrow.IsActive && Boss.efDie.IsActive);
    }

    [Fact]
    public void TheRobotWalksFiresItsSixGunWhileHeldAndGivesTheBodyBack()
    {
        WalkTo(new(3.5f, 0, 5));
        Face(_fight.robotReward.Transform.Position);
        HoldUntil(Key.W, () => IsAdShowing);
        WatchAd();
        Player.Damageable.HasSheild = true;
        // The robot takes the place of the body, and choosing it withdraws the bazooka.
        Assert.False(Player.playerTrans.SceneObject.IsActive || _fight.bazookaReward.IsActive);

        var robot = Player.PlayerRobot.robot.SceneObject;
        HoldUntil(Key.W, () => robot.Get<AnimationPlayer>().CurrentState() == "Walk", limit: 1);
        ShootTheBossDown(Key.G);

        Assert.False(robot.IsActive || Player.PlayerRobot.isShot);
        Assert.True(Player.playerTrans.SceneObject.IsActive);
        // The camera is back on the player once about five seconds have passed.
        Seconds(5.1f);
        Assert.Same(Player.pointLookAt, FollowPlayer.Instance.target);
    }

    [Fact]
    public void DyingWithTheSixGunHeldDoesNotLeaveItFiring()
    {
        // Given directly, without the reward or its ad, since the way the gun stops is all that
        // matters here.
        Player.playerWeapons.ChangeWeapon(WeaponType.Robot);
        Frames(2);
        Input.Press(Key.G);
        Until(() => Player.PlayerRobot.isShot, limit: 1);
        Player.Damageable.TakeDamage(100);
        Seconds(1);
        // The key comes up only after death, so the gun cannot count on seeing the release in
        // play.
        Input.Release(Key.G);

        Revive();
        Assert.False(Player.PlayerRobot.isShot);
        Assert.Equal("Stand", Player.PlayerRobot.robot.SceneObject.Get<AnimationPlayer>().CurrentState());
    }

    [Fact]
    public void ADeadBossFightsAgainAfterARetry()
    {
        var post = Boss.Transform.Position;
        WalkTo(_fight.bazookaReward.Transform.Position);
        Seconds(5);
        Boss.Damageable.TakeDamage(Boss.Damageable.HP);
        Seconds(2);
        Assert.Equal("Dead", Boss.BossAnimator.animator.CurrentState());

        Player.Die(PopupType.Revive);
        PlayAgain();
        Seconds(3);
        // The boss stands at its old post again, wherever it had walked before it died.
        AssertNear(post, Boss.Transform.Position, 0.05f);
        Assert.Equal("Stand", Boss.BossAnimator.animator.CurrentState());
        Assert.True(_fight.bazookaReward.IsActive && _fight.robotReward.IsActive && !Boss.efDie.IsActive);

        WalkTo(Inside);
        Until(() => Health < 100, limit: 40);
    }

    [Fact]
    public void TheBarFollowsThePlayersHitPointsOnTheLeftAndTheBosssOnTheRight()
    {
        WalkTo(Inside);
        // With the boss held back, the damage dealt below is all that moves the bar.
        Boss.behaviour!.Pause(true);
        Seconds(3);
        var bar = Hud.UihpBoss;
        Player.Damageable.TakeDamage(25);
        Boss.Damageable.TakeDamage(Boss.Damageable.HP / 2);
        Seconds(0.2f);
        // Compared with the health read back and not with a fixed 75, so the check holds whatever
        // share of the 25 gets through.
        Assert.Equal(Health / 100f, bar.slideLeft.Fill, 0.01f);
        Assert.True(Health < 100);
        Assert.Equal(0.5f, bar.slideRight.Fill, 0.02f);
    }

    [Fact]
    public void ARetryFromAnotherCheckpointLeavesTheFightAlone()
    {
        WalkTo(Inside);
        // The fight belongs to checkpoint 0, so a retry from 1 must not reset it.
        EventManager.Instance.Raise(new ReplayEvent(1));
        Assert.True(Boss.isFind && _fight.Sensor.status);
    }

    /// <summary>
    /// The circle's edge lies between 4.6 and 5.8 units. Inside it the shell takes 40 of 100 hit
    /// points; outside it, or under the shield, none.
    /// </summary>
    [Theory]
    [InlineData(4.6f, false, 60)]
    [InlineData(5.8f, false, 100)]
    [InlineData(0, true, 100)]
    public void AShellHurtsOnlyInsideItsCircleAndNeverThroughTheShield(float stepAside, bool isShielded, int healthLeft)
    {
        Teleport(new(0, 0, 9));
        Player.Damageable.HasSheild = isShielded;
        Boss.BossSkills.StartSkill(BossSkillType.Bazooka);
        // The target was fixed when the skill started, so moving now sets the distance from the
        // impact.
        Teleport(new(stepAside, 0, 9));
        Seconds(3);
        Assert.Equal(healthLeft, Health);

        // The spent shell lies on with its trigger.
        Teleport(Scene.Find<BazookaProjectile>()!.Transform.Position with { Y = 0 });
        Seconds(0.5f);
        Assert.Equal(healthLeft, Health);
        Until(() => Scene.Find<BazookaProjectile>() is null, limit: 8);
    }

    [Fact]
    public void ASweepFiresTwentyBulletsAlongTheLineMarkedWhereThePlayerWas()
    {
        var shots = 0;
        // Each shot starts one sound, so counting the sounds counts the bullets. The handler has
        // to be in place before the skill begins.
        Soundscape.Started += voice => shots += voice.Clip.Name == nameof(SoundName.SfxSixGunShot) ? 1 : 0;
        Teleport(new(0, 0, 5));
        Seconds(0.2f);
        // Set by hand because the wait below ends when this goes back to None.
        Boss.BossSkills.SkillCur = BossSkillType.SixGun;
        Boss.BossSkills.StartSkill(BossSkillType.SixGun);
        AssertNear(Player.Transform.Position, Scene.Find<WarningLine>()!.Transform.Position, 0.01f);

        Until(() => Boss.BossSkills.SkillCur == BossSkillType.None, limit: 4);
        Seconds(1);
        Assert.Equal(20, shots);
        // Some bullets must hit, but standing still through a whole sweep must not kill.
        Assert.InRange(Health, 40, 99);
        Assert.Null(Scene.Find<WarningLine>());
    }

    [Fact]
    public void TheBusCarriesThePlayerOnceAndHandsEverythingBack()
    {
        Teleport(BusStop - new Vector3(0, 0, 5));
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive);
        // A key pressed during the ride must not disturb it.
        Tap(Key.Space);
        Assert.NotNull(Camera.Main!.Holder);

        Until(() => Player.SceneObject.IsActive, limit: 5);
        Seconds(1);
        AssertNear(new(40, 0, 48), Feet, 0.1f);
        Assert.Null(Camera.Main.Holder);
        Assert.InRange(Vector3.Distance(View.Position, Feet), 3, 9);

        Hold(Key.W, 1);
        Assert.True(Player.SceneObject.IsActive);
        // Two units or so from the drop-off at z = 48: the player walks freely and is not taken
        // aboard again.
        Assert.InRange(Feet.Z, 49.5f, 50.5f);
    }

    /// <summary>Keeps the view on the boss and the key going; returns the game seconds that took.</summary>
    private float ShootTheBossDown(Key key)
    {
        var start = Clock.Time;
        // Each pass is one frame of aiming and firing. The limit of 60 game seconds turns a fight
        // that cannot be won into a failure instead of an endless loop.
        while (!Boss.Damageable.IsDie())
        {
            Assert.True(Clock.Time - start < 60, $"The boss still has {Boss.Damageable.HPCur} hit points");
            var wanted = Rotations.Looking(Boss.Transform.Position + Vector3.UnitY - View.Position).ToEuler();
            Input.Press(key);
            // Halving the remaining angle each frame closes in without overshooting, and Signed
            // picks the shorter way round: from 350 to 10 degrees is +20, not -340.
            Turn(Rotations.Signed(wanted.Y - View.Euler.Y) / 2, Rotations.Signed(wanted.X - View.Euler.X) / 2);
            // The bazooka's key is let go each time, so that the next pass is a new press; the
            // six-gun's key stays down.
            if (key == Key.F)
                Input.Release(key);

            Frames();
        }

        Input.Release(key);
        return (float)(Clock.Time - start);
    }
}
