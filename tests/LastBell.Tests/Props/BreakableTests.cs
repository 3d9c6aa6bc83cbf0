/*
 * Exercises obstacles that a carried tool opens, namely bricks and boards for the spoon and a
 * walled hole for the axe, plus a weapon handed out after a video. Each test first shows the way
 * shut or the weapon withheld, then acts and checks the result. The doorway is stored while the
 * scene is built so that later steps can place the player relative to it.
 */
namespace LastBell.Tests;

public sealed class BreakableTests : PropTest
{
    private Spot _doorway;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 1.3f)]
    public void HoldingForwardWithTheSpoonDigsThroughBricksAndBoards(float yaw, float x)
    {
        var (bricks, door) = Start(at =>
        {
            at.Offset(-9, 0, 0).WeaponPickUp(WeaponType.Spoon);
            return ((_doorway = Ahead(at).Turned(yaw)).BreakBricks(layers: 4), _doorway.Offset(0, 0, 7).DoorBreak());
        });
        Assert.False(RunsThrough(_doorway));
        // Running at the wall without the spoon must not have broken a single brick.
        Assert.DoesNotContain(bricks, brick => brick.isState);

        // A stop at the spoon picks it up; the next teleport stands the player 2 before the
        // bricks.
        Teleport(new Vector3(-9, 0, 0));
        Teleport(_doorway.Offset(x, 0, -2).Position);
        WalkTo(_doorway.Offset(x, 0, 10).Position, limit: 7);
        // The checks come after a retry, so they also prove that broken bricks, the open door and
        // the spoon are kept.
        DieAndPlayAgain();
        Assert.All(bricks, brick => Assert.True(brick.isState));
        Assert.False(door.spoon.IsActive);
        Assert.Equal(WeaponType.Spoon, Player.WeaponType);
    }

    [Fact]
    public void APlayerWhoCreepsUpToTheBricksStillDigs()
    {
        var bricks = Start(at =>
        {
            at.WeaponPickUp(WeaponType.Spoon);
            return Ahead(at).BreakBricks(layers: 1);
        });
        // Starts 0.4 short of the wall, so digging cannot depend on a run-up.
        Teleport(new Vector3(0, 0, 11.6f));
        HoldUntil(Key.W, () => bricks[0].isState, limit: 2);
    }

    [Fact]
    public void TheAxeHoldsThePlayerOpensTheHoleAndIsUsedUp()
    {
        var hole = Start(at =>
        {
            at.Offset(0, 0, 3).WeaponPickUp(WeaponType.Axe);
            return (_doorway = Ahead(at)).Hole();
        });
        Assert.False(RunsThrough(_doorway));

        Teleport(Vector3.Zero);
        HoldUntil(Key.W, () => Player.isCannotMove);
        Assert.False(hole._collider_trigger.Enabled);
        Assert.Equal(3, Until(() => !Player.isCannotMove), 0.1f);
        // Counted from the end of the 3 second hold, so the hole clears about 4 seconds after the
        // blow starts.
        Assert.Equal(1, Until(() => !IsBarred(_doorway)), 0.1f);
        Assert.Equal(WeaponType.None, Player.WeaponType);
        Assert.True(RunsThrough(_doorway));
    }

    [Fact]
    public void ARewardWeaponIsGivenAfterItsVideoAndTakesItsRivalAway()
    {
        var reward = Start(at =>
        {
            var reward = at.Offset(0, 0, 3).WeaponPickUp(WeaponType.BazookaRoket, isReward: true);
            reward.other = at.Offset(5, 0, 3).WeaponPickUp(WeaponType.Spoon).SceneObject;
            return reward;
        });
        Seconds(10);
        HoldUntil(Key.W, () => !reward.SceneObject.IsActive);
        // Touching the pick-up hides it, but neither the weapon nor the loss of the rival may come
        // before the video ends.
        Assert.Equal((WeaponType.None, true), (Player.WeaponType, reward.other!.IsActive));
        WatchAd();
        Assert.Equal((WeaponType.BazookaRoket, false), (Player.WeaponType, reward.other.IsActive));
    }
}
