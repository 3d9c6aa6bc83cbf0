/*
 * Switches the player into robot and bomb mode and checks what stays behind when the mode ends.
 * State is compared as tuples, so a failure shows the related flags together.
 */
namespace LastBell.Tests;

public sealed class ModeTests : GameTest
{
    private static PlayerRobot Robot => Player.PlayerRobot;

    [Fact]
    public void Robot_mode_started_twice_stays_on_and_closing_it_clears_the_six_gun_but_keeps_the_view()
    {
        Start();
        Player.playerWeapons.ChangeWeapon(WeaponType.Robot);
        // Points the camera back at the player, so the later check can pass only if the second
        // change aims it at the robot again.
        FollowPlayer.Instance.SetTarget(Player.pointLookAt);
        Player.playerWeapons.ChangeWeapon(WeaponType.Robot);
        Frames(2);
        Assert.Equal((true, false), (Robot.robot.SceneObject.IsActive, Player.playerTrans.SceneObject.IsActive));
        Assert.Same(Robot.pointLookAt, FollowPlayer.Instance.target);

        // The gun is left firing on purpose, so that closing has something to clear.
        Robot.ShootSixGun(true);
        Robot.CloseRobot();
        Frames(2);
        Assert.Equal((false, false, true), (Robot.isShot, Robot.robot.SceneObject.IsActive, Player.playerTrans.SceneObject.IsActive));
        Assert.Same(Robot.pointLookAt, FollowPlayer.Instance.target);
        Assert.Equal(WeaponType.Robot, Player.WeaponType);
    }

    [Fact]
    public void A_thrown_bomb_is_handed_back_by_a_play_again()
    {
        Start();
        Player.playerWeapons.ChangeWeapon(WeaponType.Boom);
        Seconds(0.3f);
        Tap(Key.F);
        // The throw itself empties the hand and hides the button; the retry below must undo both.
        Assert.Equal((WeaponType.None, false), (Player.WeaponType, Hud.btnShootBoom.IsActive));

        Seconds(1);
        Player.Die(PopupType.Revive);
        PlayAgain();
        Assert.Equal((WeaponType.Boom, true, true), (Player.WeaponType, Player.playerWeapons.boom.IsActive, Hud.btnShootBoom.IsActive));
    }
}
