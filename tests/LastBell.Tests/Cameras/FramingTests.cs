/*
 * Checks the height and the greatest camera distance that CamForWeapon sets on the follow rig, and
 * that some weapons leave both as they were.
 */
namespace LastBell.Tests;

public sealed class FramingTests : GameTest
{
    [Theory]
    [InlineData(WeaponType.Spoon, 0, 6)]
    [InlineData(WeaponType.BazookaFruit, 1, 6)]
    [InlineData(WeaponType.BazookaRoket, 1, 6)]
    [InlineData(WeaponType.Robot, 1.5f, 10)]
    [InlineData(WeaponType.None, 0, 6)]
    public void Each_weapon_raises_the_view_and_sets_how_far_back_the_camera_may_go(WeaponType weapon, float raise, float distance)
    {
        Start();
        var rig = FollowPlayer.Instance;
        // Robot goes first so that the other cases must undo its raise of 1.5 and distance of 10,
        // not merely find the defaults.
        rig.CamForWeapon(WeaponType.Robot);
        rig.CamForWeapon(weapon);
        Seconds(0.2f);
        AssertNear(Vector3.UnitY * raise, rig.p1.LocalPosition, 0.001f);
        Assert.Equal(distance, rig._cameraCollider.dis_max);

        foreach (var keeps in new[] { WeaponType.Axe, WeaponType.Boom, WeaponType.BasketBall })
            rig.CamForWeapon(keeps);

        Seconds(0.2f);
        AssertNear(Vector3.UnitY * raise, rig.p1.LocalPosition, 0.001f);
        Assert.Equal(distance, rig._cameraCollider.dis_max);
    }
}
