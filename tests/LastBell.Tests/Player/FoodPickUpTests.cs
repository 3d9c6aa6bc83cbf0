/*
 * Walks the player into a food box and checks the bullet count, the button's number, the box's
 * collider and any message. The second test follows one box through its return, with the game
 * paused.
 */
namespace LastBell.Tests;

public sealed class FoodPickUpTests : GameTest
{
    [Theory]
    [InlineData(WeaponType.None, 1, "")]
    [InlineData(WeaponType.BazookaFruit, 1, "")]
    [InlineData(WeaponType.Spoon, 0, "Find the Bazooka")]
    public void Food_is_collected_with_any_weapon_but_the_spoon(WeaponType weapon, int food, string toast)
    {
        var ammo = Start(at => at.Offset(0, 0, 4).FoodAmmo());
        Player.playerWeapons.ChangeWeapon(weapon);
        WalkTo(new(0, 0, 5));
        Seconds(0.2f);

        var message = Scene.Find<NotificationPanel>()!.txmsg;
        Assert.Equal(food, Player.bulletCount);
        Assert.Equal($"{food}", Hud.btnShootFruit.txBulletCount.Text);
        Assert.Equal(food == 0, ammo._collider.Enabled);
        // A hidden panel may still hold old text, so its message counts only while it is shown.
        Assert.Equal(toast, message.SceneObject.IsActiveInHierarchy ? message.Text : "");
        if (toast != "")
            Assert.Equal(Color.Red, message.Color);
    }

    [Fact]
    public void A_taken_box_comes_back_with_its_look_after_ten_real_seconds_also_through_a_pause()
    {
        var ammo = Start(at => at.Offset(0, 0, 4).FoodAmmo());
        // Returns the one visible skin and fails on none or several; it is kept to compare with
        // the look after the return.
        var look = Assert.Single(ammo.skins, skin => skin.IsActive);
        HoldUntil(Key.W, () => Player.bulletCount == 1);
        Tap(Key.Escape);
        Assert.Equal(0, Clock.Scale);

        // The two waits, 9.8 and 0.3 seconds, close in on the ten-second mark while the game clock
        // stands at 0.
        Seconds(9.8f);
        Assert.False(ammo._collider.Enabled || ammo.ef.IsActive || look.IsActive);
        Seconds(0.3f);
        Assert.True(ammo._collider.Enabled && ammo.ef.IsActive);
        Assert.Equal(look, Assert.Single(ammo.skins, skin => skin.IsActive));

        Tap(Key.Escape);
        // Goes back to the start so that the player walks into the box afresh.
        Teleport(Vector3.Zero);
        HoldUntil(Key.W, () => Player.bulletCount == 2, limit: 3);
    }
}
