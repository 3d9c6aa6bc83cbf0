/*
 * Plays the bomb battle against the robot: it marks a spot, a shell lands there and leaves a bomb,
 * and the player throws that bomb back. Four hits end the battle and open the way to the bus. The
 * constructor builds a fresh arena for each test case, and On turns arena coordinates into world
 * ones. Bombs and shells come from a pool, so several tests check that a wait left over from an
 * earlier use does not touch an object that is out again.
 */
namespace LastBell.Tests;

public sealed class BombBattleTests : GameTest
{
    private static readonly Vector3 Entrance = new(0, BombBattles.FloorHeight, 0);

    /// <summary>A safe zone outside the arena, clear of every other test's way.</summary>
    private static readonly Vector3 Refuge = On(-10, -8);

    private readonly Map12Controller _battle;
    private readonly BossRobotState _robot;
    private readonly BossHealth _health;

    /// <summary>
    /// xUnit creates a new instance for each test and each row of data, so no test inherits
    /// another's damage. The robot can be looked up only after Start has built the scene.
    /// </summary>
    public BombBattleTests()
    {
        _battle = Start(at =>
        {
            var entrance = at with { Position = Entrance };
            entrance.Place("Deck").Solid(new(0, -1, 40), new(80, 2, 200), Layers.Default);
            (entrance with { Position = Refuge }).Place("Refuge").Volume(new(0, 2, 0), new(4, 4, 4)).SceneObject.Add<SafeZone>();
            return entrance.BombBattle(entrance.Offset(0, 0, 44));
        });
        _robot = Scene.Find<BossRobotState>()!;
        _health = _robot.Get<BossHealth>();
    }

    /// <summary>
    /// Searches anew at each use and finds active objects, so a bomb back in the pool reads as
    /// null.
    /// </summary>
    private static BulletBoom? Bomb => Scene.Find<BulletBoom>();

    [Fact]
    public void TheRobotOnlyPatrolsUntilThePlayerEntersAndThenKillsOneWhoStandsStill()
    {
        // Three units short of the entrance, which is still outside the battle.
        Teleport(On(0, -3));
        Seconds(10);
        Assert.Equal(BossRobotState.BossStateEnum.move, _robot.bossStateEnum);

        WalkTo(On(0, 3));
        Until(() => Scene.Find<DangerousArea>() is not null);
        Assert.InRange(Until(() => Player.isDie), 1.5f, 3.4f);
    }

    [Fact]
    public void A_player_in_a_safe_zone_calls_off_the_attack_at_once_and_keeps_the_robot_idle_until_they_leave()
    {
        Teleport(On(0, 3));
        Until(() => Scene.Find<DangerousArea>() is not null);
        Teleport(Refuge);
        // The robot gives up within two frames, but the marker already on the floor stays until it
        // has run its course.
        Frames(2);
        Assert.Equal(BossRobotState.BossStateEnum.idle, _robot.bossStateEnum);
        Assert.NotNull(Scene.Find<DangerousArea>());

        Seconds(8);
        Assert.Equal(BossRobotState.BossStateEnum.idle, _robot.bossStateEnum);
        Assert.Null(Scene.Find<DangerousArea>());
        Assert.False(Player.isDie);

        Teleport(On(0, 3));
        Until(() => Scene.Find<DangerousArea>() is not null, limit: 15);
    }

    /// <summary>
    /// The marker's edge lies between 2.2 and 3 units: the first step aside is too short, the
    /// second is enough. With the shield on, even a hit at the centre does not kill.
    /// </summary>
    [Theory]
    [InlineData(2.2f, false, true)]
    [InlineData(3f, false, false)]
    [InlineData(0f, true, false)]
    public void AShellKillsOnlyInsideItsMarkerAndNeverThroughTheShield(float stepAside, bool isShielded, bool dies)
    {
        Teleport(On(0, 3));
        Player.playerHealth.isTrigger = !isShielded;
        Until(() => Scene.Find<DangerousArea>() is not null);
        // A level unit vector at right angles to the line from the robot, so stepAside is the
        // exact distance from the marker's centre wherever the robot stands.
        var away = Vector3.Cross((Feet - _robot.Transform.Position).Flat().Direction(), Vector3.UnitY);
        Teleport(Feet + (away * stepAside));

        // Any of three outcomes ends the wait: the player dies, a bomb is left lying, or the
        // player stood close enough to pick it up at once.
        Until(() => Player.isDie || Bomb is not null || Player.WeaponType == WeaponType.Boom);
        Assert.Equal(dies, Player.isDie);
    }

    [Fact]
    public void FourBombsLeftByShellsAndThrownBackWinTheBattle()
    {
        Teleport(On(0, 4));
        // Shielded, so that shells go on leaving bombs without ending the run.
        Player.playerHealth.isTrigger = false;
        var throws = 0;
        for (; !_robot.isDie && throws < 8; throws++)
        {
            // A bomb whose isTrigger is true is already exploding and cannot be fetched, so the
            // wait passes over it.
            Until(() => Player.WeaponType == WeaponType.Boom || Bomb is { isTrigger: false }, limit: 20);
            if (Player.WeaponType != WeaponType.Boom)
                WalkTo(Bomb!.Transform.Position);

            Face(_robot.Transform.Position);
            Tap(Key.F);
            // Lets the throw and its explosion finish before the next round looks for a bomb.
            Seconds(2.5f);
        }

        // The robot has four hit points, so four throws is the least possible; two may miss.
        Assert.InRange(throws, 4, 6);
        Assert.Equal(Map12Controller.State.End, _battle.state);
        Assert.Equal("Dead", _robot.animator.CurrentState());
        Assert.True(_battle.bus.IsActive);
        Teleport(On(0, 28));
        // The door stands in this stretch while the battle lasts, so the walk succeeds only if it
        // has opened.
        WalkTo(On(0, 34), limit: 2);
    }

    /// <summary>
    /// The throw has to forgive poor aim, 18 degrees at 8 units and 10 degrees at 14, and still
    /// take exactly one of the four hit points.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(8, 18)]
    [InlineData(14, 10)]
    [InlineData(20, 0)]
    public void AThrowAtTheRestingPitchHitsOnceFromNearAndFar(float distance, float degreesOff)
    {
        ThrowFrom(distance, degreesOff);
        Assert.Equal(3, _health.currentHealth);
        Assert.Null(Bomb);
    }

    [Fact]
    public void AMissedBombComesToRestAndCanBeFetched()
    {
        // Thrown directly away from the robot, so it cannot hit.
        ThrowFrom(distance: 6, degreesOff: 180);
        Seconds(2);
        var bomb = Bomb!;
        Assert.InRange(bomb.Get<Body>().Velocity.Length(), 0, 0.1f);

        WalkTo(bomb.Transform.Position);
        Assert.Equal(WeaponType.Boom, Player.WeaponType);
    }

    [Fact]
    public void AShellLeavesAnUnarmedBombAtItsMarkerEvenIfThatBombWasLastThrown()
    {
        ThrowFrom(distance: 6, degreesOff: 180);
        // The replay clears the thrown bomb away, so the shell below may get that same bomb from
        // the pool and must find it unarmed.
        EventManager.Instance.Raise(new ReplayEvent(0));
        // ThrowFrom stopped the robot; it needs its speed back to attack.
        _robot.navMeshAgent.Speed = 4;
        Teleport(On(0, 3));
        Until(() => Scene.Find<DangerousArea>() is not null);
        // Moves off the marker, so that the player neither dies nor picks up the bomb.
        Teleport(On(-12, 3));

        Until(() => Bomb is not null);
        Seconds(0.8f);
        Assert.Equal(BulletBoom.BoomState.none, Bomb!.boomState);
        AssertNear(On(0, 3) + (Vector3.UnitY * 0.5f), Bomb.Transform.Position, 0.3f);
    }

    [Fact]
    public void ABombPickedUpDuringAThrowIsSeenInTheHandOnceTheThrowEnds()
    {
        ThrowFrom(distance: 8, degreesOff: 0, wait: 0);
        GameManager.Instance.Pool.InstantiateBoom().Transform.Position = Feet + Vector3.UnitY;
        Until(() => Player.WeaponType == WeaponType.Boom, limit: 1);
        // The throw animation has yet to send EndBoom, which proves that the pickup came first.
        // That late event must not hide the new bomb.
        Assert.True(Player.playerAnimator.animator.WillSend(nameof(AnimationEvent.EndBoom)), "The bomb was picked up after the throw");

        Seconds(2);
        Assert.True(Player.playerWeapons.boom.IsActive);
    }

    [Fact]
    public void ABombTakenWhileItExplodesIsNotCalledBackOnceItIsOutAgain()
    {
        ThrowFrom(distance: 8, degreesOff: 0, wait: 0);
        Until(() => Bomb is { isTrigger: true });
        Seconds(0.3f);
        var bomb = Bomb!;
        // Taking the bomb returns it to the pool while its explosion still has a wait pending. The
        // pool then gives out the same bomb, and the old wait must not switch it off.
        Teleport(bomb.Transform.Position);
        Assert.Equal(WeaponType.Boom, Player.WeaponType);

        Assert.Same(bomb, GameManager.Instance.Pool.InstantiateBoom());
        bomb.Transform.Position = On(30, 0) + Vector3.UnitY;
        Seconds(2);
        Assert.True(bomb.SceneObject.IsActive && bomb.look!.IsActive && !bomb.effectBoom.IsActive);
    }

    [Fact]
    public void AShellThatJumpedOntoThePlayerIsNotCalledBackOnceItIsOutAgain()
    {
        Teleport(On(0, -3));
        Player.playerHealth.isTrigger = false;
        var pool = GameManager.Instance.Pool;
        var shell = pool.InstantiateBossBullet();
        shell.Transform.Position = Feet + new Vector3(0, 0, 5);
        // The target lies behind the player, so the shell meets the player halfway and stops
        // there.
        shell.SetTarget(Feet + new Vector3(0, 0, -5));
        Until(() => shell.effectBullet.IsActive, limit: 2);
        // When the wait started by the contact runs out, counted from the moment of contact.
        var lateReturn = Clock.Time + shell.timeDestroy;
        AssertNear(Feet, shell.Transform.Position, 0.3f);

        // Its own wait ends first and leaves a bomb; the wait that the contact started is then still pending.
        Until(() => !shell.SceneObject.IsActive, limit: shell.timeDestroy);
        Assert.NotNull(Bomb);
        Assert.Same(shell, pool.InstantiateBossBullet());
        shell.Transform.Position = On(20, -3);
        var ownReturn = Clock.Time + shell.timeDestroy;
        Seconds((float)(lateReturn - Clock.Time) + 0.2f);
        // Guards the check that follows: the stale wait is over but the shell's own is not, so
        // only the stale one could have switched it off.
        Assert.True(Clock.Time < ownReturn);
        Assert.True(shell.SceneObject.IsActive);
    }

    [Fact]
    public void PlayingAgainRestoresTheWholeBattle()
    {
        Teleport(On(0, 3));
        Until(() => Scene.Find<BossBullet>() is not null);
        // The robot falls with a shell already in the air, and that shell kills the player, so the
        // retry has both a won battle and a death to undo.
        _health.TakeDamage(4);
        Until(() => Player.isDie);
        PlayAgain();

        Assert.Equal((Map12Controller.State.None, 4, 4f), (_battle.state, _health.currentHealth, _health.slider.Value));
        Assert.False(_battle.bus.IsActive || _robot.isDie);
        Assert.NotEqual("Dead", _robot.animator.CurrentState());
        Assert.Null(Scene.Find<BossBullet>());
        // The door is shut again.
        Assert.True(Physics.CastRay(On(1, 29) + Vector3.UnitY, Vector3.UnitZ, 2, LayerMask.Of(Layers.Door)));

        Teleport(On(0, 3));
        Until(() => Player.isDie);
    }

    [Fact]
    public void TheEscapeEndsInTwoStrikesAndThePlayerWakesAtTheNextCheckpoint()
    {
        var bus = _battle._busWin!;
        _health.TakeDamage(4);
        Teleport(On(0, 36));
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive);
        Assert.Same(bus._rideVirtualCamera, Camera.Main!.Holder);

        // The first strike cracks the screen and the second blackens it; the player wakes 2.5 s
        // after that.
        Assert.InRange(Until(() => bus.crackImg.IsActive), 7, 8);
        Assert.False(bus.bgBlack.IsActive);
        Until(() => bus.bgBlack.IsActive, limit: 2);
        Assert.Equal(2.5f, Until(() => Player.SceneObject.IsActive), 0.1f);

        Seconds(2);
        Assert.Equal(1, Profile.checkPoint);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.5f);
        Assert.False(bus.crackImg.IsActiveInHierarchy || bus.bgBlack.IsActive);
        Assert.Null(Camera.Main.Holder);
        // The checkpoint panel does not have to appear, but if it does it must be closed before
        // walking on.
        if (Ui.CheckPointUi.IsVisible())
            Answer(Ui.CheckPointUi, Key.Escape);

        Seconds(1);
        Assert.True(Hud.IsVisible());
        WalkTo(Yard.CheckPointAt(1) + new Vector3(5, 0, 0));
        Assert.InRange(Feet.X, 4, 6);
    }

    private static Vector3 On(float x, float z) => Entrance + new Vector3(x, 0, z);

    /// <summary>Picks a bomb up and throws it at the robot, which is held where it is so that it never attacks.</summary>
    private void ThrowFrom(float distance, float degreesOff, float wait = 3.5f)
    {
        _robot.navMeshAgent.Speed = 0;
        _robot.Transform.Position = On(0, 4);
        Teleport(On(0, 4 - distance));
        // Dropped onto the player, who picks it up by touch within the next 0.3 s.
        GameManager.Instance.Pool.InstantiateBoom().Transform.Position = Feet + Vector3.UnitY;
        Seconds(0.3f);
        Turn(degreesOff, 0);
        Tap(Key.F);
        Seconds(wait);
    }
}
