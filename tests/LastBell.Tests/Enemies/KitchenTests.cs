/*
 * Stages the fight with the chef: the player collects a fruit bazooka and five pieces of food,
 * shoots him down, and his death opens a door. StartKitchen fills _kitchen, and the other helpers
 * rely on it. Fetch steps on a supply and off again, and WinTheFight plays the whole fight and
 * checks its outcome. The tests vary when the player dies, which checkpoint the kitchen belongs to
 * and what is in hand when food is touched.
 */
namespace LastBell.Tests;

public sealed class KitchenTests : EnemyTest
{
    private Kitchen _kitchen = null!;

    private Bot_Cheif Chef => _kitchen.botCheif;

    /// <summary>
    /// Height of the door above its shut position: 0 is shut, and more than 4 counts as fully
    /// raised.
    /// </summary>
    private float DoorLift => _kitchen.doorActionBot.cua.LocalPosition.Y;

    [Theory]
    [InlineData(0, true)] // The retry comes while he still lies there and the door is rising: the rise runs on.
    [InlineData(4, false)]
    public void The_fight_can_be_won_again_after_a_retry_that_follows_his_death(float secondsBeforeDying, bool doorRisesOn)
    {
        StartKitchen();
        WinTheFight();
        Seconds(secondsBeforeDying);
        Player.Die(PopupType.Revive);
        PlayAgain();

        // He gets his hit points back but not his legs; the supplies come back, or the door that his death opens would stay shut.
        var fallen = Chef.Transform.Position;
        Seconds(4);
        Assert.Equal(doorRisesOn, DoorLift > 4);
        // Together with the line above, this rules out a door stuck halfway: it is either past 4
        // or exactly at 0.
        Assert.Equal(doorRisesOn, DoorLift != 0);
        Assert.Equal(Chef.HpMax, Chef.hpCur);
        Assert.True(Chef.botHealth.canvas.IsActiveInHierarchy);
        Assert.Equal(1, Chef.botHealth.slide.Fill);
        Assert.All(_kitchen.allObj, supply => Assert.True(supply.IsActive));
        AssertNear(fallen, Chef.Transform.Position, 0.05f);

        // He no longer comes to the player, so the player has to walk up to him.
        WinTheFight(walkUp: true);
        Seconds(3.1f);
        Assert.True(DoorLift > 4);
        Assert.False(Chef.SceneObject.IsActive);
    }

    [Fact]
    public void A_chef_shot_down_in_mid_swing_still_kills_and_stays_down()
    {
        StartKitchen();
        Put(0, 12);
        Until(() => Player.isCannotMove, 10);
        Seconds(0.3f);
        // Full damage lands 0.3 s after the player was held, before the blow itself; the blow must
        // still kill.
        Chef.TakeDamage(Chef.HpMax);
        Until(() => Player.isDie, 1);

        var fallen = Chef.Transform.Position;
        Seconds(1.5f);
        Assert.Equal("Dead", Chef.botanim.animator.CurrentState());
        AssertNear(fallen, Chef.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_retry_from_another_checkpoint_leaves_the_kitchen_cleared()
    {
        // The kitchen is tied to checkpoint 7 while the player retries from another, so the retry
        // must not reset it.
        StartKitchen(checkpoint: 7);
        WinTheFight();
        Seconds(3.1f);
        Player.Die(PopupType.Revive);
        PlayAgain();

        Assert.True(Chef.IsDie() && DoorLift > 4);
        Assert.DoesNotContain(_kitchen.allObj, supply => supply.IsActive);
    }

    [Fact]
    public void Food_comes_back_after_ten_seconds_and_is_refused_to_a_spoon()
    {
        StartKitchen();
        Fetch(_kitchen.allObj[1]);
        // The second visit finds the spot empty, so the count stays at 1 until the food returns.
        Fetch(_kitchen.allObj[1]);
        Assert.Equal(1, Player.bulletCount);

        Seconds(10);
        Player.playerWeapons.ChangeWeapon(WeaponType.Spoon);
        Fetch(_kitchen.allObj[1]);
        // The spoon leaves the food untaken, which is why the same piece can be picked up below
        // with no further wait.
        Assert.Equal(1, Player.bulletCount);

        Player.playerWeapons.ChangeWeapon(WeaponType.None);
        Fetch(_kitchen.allObj[1]);
        Assert.Equal(2, Player.bulletCount);
    }

    [Fact]
    public void A_shot_needs_food_bursts_on_the_floor_and_goes_back_to_the_pool()
    {
        StartKitchen();
        // The first supply is the weapon. It brings no food, so pulling the trigger must not
        // produce a bullet.
        Fetch(_kitchen.allObj[0]);
        Input.Tap(Key.F);
        Frames(2);
        Assert.Null(Scene.Find<Bullet>());

        Fetch(_kitchen.allObj[1]);
        // Far from the chef, so the shot ends on the floor and his hit points stay full.
        Put(0, -15);
        Input.Tap(Key.F);
        Frames(2);
        var shot = Scene.Find<Bullet>()!;
        Assert.Single(shot.skins, look => look.IsActive);
        Until(() => shot.ef_explo.IsActive, 1);
        // The bullet is switched off about 2 s after the burst, not destroyed, so the reference
        // can still be read.
        Assert.InRange(Until(() => !shot.SceneObject.IsActive), 1.9f, 2.1f);
        Assert.Equal((0, Chef.HpMax), (Player.bulletCount, Chef.hpCur));
    }

    /// <summary>
    /// The food lies in a row at z = 4, with x running from -8 to 8 in steps of 4, clear of the
    /// origin to which Fetch returns.
    /// </summary>
    private void StartKitchen(int checkpoint = 0) => StartWithGround(yard => _kitchen = yard.Offset(0, 0, 30).Kitchen(
        checkpoint,
        yard.Offset(0, 0, 28).Chef(yard.Offset(7, 0, 28)),
        yard.Offset(-5, 0, 0).WeaponPickUp(WeaponType.BazookaFruit),
        food: [.. Enumerable.Range(0, 5).Select(i => yard.Offset(-8 + (4 * i), 0, 4))]));

    private void Fetch(SceneObject supply)
    {
        PutAt(supply.Transform);
        Put(0, 0);
    }

    private void WinTheFight(bool walkUp = false)
    {
        // Goes in array order, weapon first. That matters in a second fight, since a player who
        // still held the spoon would be refused the food.
        Array.ForEach(_kitchen.allObj, Fetch);
        Assert.Equal((WeaponType.BazookaFruit, 5), (Player.WeaponType, Player.bulletCount));

        Put(0, 12);
        if (walkUp)
            WalkTo(Chef.Transform.Position - (Vector3.UnitZ * 3));
        else
            Until(() => Chef.Transform.DistanceTo(Player.Transform) < 8);
        // Five shots use up all the food and must be enough to kill; the six frames between them
        // let one shot go before the next.
        for (var shot = 0; shot < 5; shot++)
        {
            Input.Tap(Key.F);
            Frames(6);
        }

        Until(Chef.IsDie, 1);
        Frames(2);
        // Winning takes the bazooka away and leaves the player with a spoon.
        Assert.Equal(WeaponType.Spoon, Player.WeaponType);
        Assert.Equal("Dead", Chef.botanim.animator.CurrentState());
        Assert.DoesNotContain(_kitchen.allObj, supply => supply.IsActive);
    }
}
