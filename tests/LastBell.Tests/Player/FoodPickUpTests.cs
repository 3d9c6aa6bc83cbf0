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
        Assert.Equal(toast, message.SceneObject.IsActiveInHierarchy ? message.Text : "");
        if (toast != "")
            Assert.Equal(Color.Red, message.Color);
    }
}
