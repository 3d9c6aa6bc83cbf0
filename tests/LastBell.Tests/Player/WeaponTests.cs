/*
 * Covers the player's weapons and what they touch: cooldown, blast damage, projectile direction,
 * the chef's health bar, and weapons kept or lost through adverts, retries and pauses. Tests equip
 * the player directly through playerWeapons or by walking over pick-ups, then fire with F and
 * inspect the scene. Counts and timings are compared before and after a shot, so the order of taps
 * and waits matters.
 */
namespace LastBell.Tests;

public sealed class WeaponTests : GameTest
{
    /// <summary>
    /// The rocket already fired is still counted after its cooldown, so the tests expect a running
    /// total of 1, then 2.
    /// </summary>
    private static int Rockets => Scene.FindAll<BazookaProjectile>().Count;

    [Fact]
    public void The_rocket_waits_out_its_cooldown_and_a_shot_at_nothing_costs_none()
    {
        Start();
        Player.playerWeapons.ChangeWeapon(WeaponType.BazookaRoket);
        var button = Hud.btnShootRoket;
        Frames(2);

        Tap(Key.F);
        Assert.Equal(1, Rockets);
        // This tap falls inside the cooldown that the first shot began, so the count must not
        // move.
        Tap(Key.F);
        Assert.Equal(1, Rockets);
        // isShot turns true when the button is ready again, and the wait itself measures the
        // cooldown.
        Assert.InRange(Until(() => button.isShot, limit: 5), button.timeCoolDown - 0.1f, button.timeCoolDown + 0.1f);
        Assert.Equal(0, button.circle_coolDown.Fill);

        // Nothing within reach of the aim: no rocket, and the button stays ready.
        Turn(0, -70);
        // Proves the turn really raised the view, by more than about 17 degrees, before the empty
        // shot is tried.
        Assert.True(View.Forward.Y > 0.3f);
        Tap(Key.F);
        Assert.Equal(1, Rockets);
        Assert.True(button.isShot);

        Turn(0, 70);
        Tap(Key.F);
        Assert.Equal(2, Rockets);
    }

    [Fact]
    public void A_food_blast_among_three_chefs_hurts_only_two()
    {
        var chefs = Start(at => new[] { at.Offset(-1.6f, 0, 14), at.Offset(1.6f, 0, 14), at.Offset(0, 0, 16.5f) }
            .Select(spot => spot.Chef(spot.Offset(0, 0, 30)))
            .ToArray());
        Player.playerWeapons.ChangeWeapon(WeaponType.BazookaFruit);
        Player.playerWeapons.ChangeBullet(3, false);
        // Along the floor, the two front chefs are about 1.68 from this point (1.6 aside, 0.5 in
        // depth) and the rear one is 2 away, so the rear one should be spared.
        AimAt(new(0, 0.5f, 14.5f));

        Tap(Key.F);
        Until(() => Scene.Find<Bullet>()?.ef_explo.IsActive == true, limit: 1);
        Frames(2);
        Assert.Equal(2, chefs.Count(chef => chef.hpCur == chef.HpMax - 1));
        Assert.Equal(1, chefs.Count(chef => chef.hpCur == chef.HpMax));
        Assert.Equal(2, Player.bulletCount);
    }

    [Fact]
    public void The_chefs_bar_faces_the_camera_from_every_side()
    {
        var chef = Start(at => at.Offset(0, 0, 10).Chef(at.Offset(0, 0, 40)));
        var bar = chef.botHealth.canvas.Get<UiRect>();
        var sizes = new List<Vector2>();
        foreach (var yaw in new[] { 0f, 90, 180, 270 })
        {
            // Stands 8 from the chef on the side given by yaw: 0 puts the player at depth 2, 180
            // at depth 18.
            var side = new Vector3(0, 0, 10) - (Vector3.UnitZ.RotatedBy(Rotations.FromEuler(new(0, yaw, 0))) * 8);
            Teleport(side);
            AimAt(chef.Transform.Position + (Vector3.UnitY * 3));
            Frames(2);
            sizes.Add(bar.ScreenArea.Size);
            var head = Camera.Main!.WorldToScreen(chef.Transform.Position + (Vector3.UnitY * 3.6f));
            Assert.True(bar.ScreenArea.Center.Y > head.Y, $"The bar is not over his head from {yaw}°");
        }

        // The distance is the same from each side, so a bar that turns with the camera keeps its
        // width to within a tenth.
        Assert.All(sizes, size => Assert.Equal(sizes[0].X, size.X, sizes[0].X * 0.1f));
        Assert.All(sizes, size => Assert.True(size.X > size.Y * 4, "The bar is seen edge on"));
    }

    [Theory]
    [InlineData(ProjectileType.GunBullet)]
    [InlineData(ProjectileType.BazookaBullet)]
    public void A_shot_points_along_its_flight(ProjectileType type)
    {
        Start();
        // The path runs sideways, down and forward at once, so a shot left in an unturned pose
        // would fail the comparison of directions.
        var (from, to) = (new Vector3(-6, 4, 6), new Vector3(8, 0.5f, 20));
        Projectile.Fire(type, from, to, Player.DamageDealer, Constants.Tag_Boss);
        Frames(3);

        var shot = Scene.FindAll<Projectile>().Single(found => found.projectileType == type);
        var flight = shot.Get<Body>().Velocity.Direction();
        AssertNear((to - from).Direction(), flight, 0.01f);
        AssertNear(flight, shot.Transform.Forward, 0.01f);
    }

    [Fact]
    public void A_play_again_hands_back_the_last_weapon_given_and_a_refused_video_gives_none()
    {
        var robot = Start(at =>
        {
            at.Offset(0, 0, 3).WeaponPickUp(WeaponType.BazookaFruit);
            return at.Offset(0, 0, 8).WeaponPickUp(WeaponType.Robot, isReward: true);
        });
        // The pick-up vanishes on touch, before the video is over, so its absence does not yet
        // mean the robot was given.
        HoldUntil(Key.W, () => !robot.SceneObject.IsActive);
        Until(() => IsAdShowing, limit: 2);
        Seconds(1);
        // Escape refuses the video, so the fruit bazooka collected on the way must stay in hand.
        Tap(Key.Escape);
        Until(() => !IsAdShowing && !GameLoop.IsSuspended, limit: 2);
        Seconds(1);
        Assert.Equal(WeaponType.BazookaFruit, Player.WeaponType);
        Assert.False(Player.PlayerRobot.robot.SceneObject.IsActive);

        Player.Die(PopupType.Revive);
        PlayAgain();
        Assert.Equal(WeaponType.BazookaFruit, Player.WeaponType);
        // The weapon models are indexed by the enum value; this checks that the model is shown as
        // well as the type restored.
        Assert.True(Player.playerWeapons.weapon[(int)WeaponType.BazookaFruit]!.IsActive);
        Assert.False(robot.SceneObject.IsActive);
    }

    [Fact]
    public void The_axe_blow_runs_on_real_time_through_a_paused_game()
    {
        var hole = Start(at =>
        {
            at.Offset(0, 0, 3).WeaponPickUp(WeaponType.Axe);
            return at.Offset(0, 0, 8).Hole();
        });
        HoldUntil(Key.W, () => Player.isCannotMove);
        Tap(Key.Escape);
        Assert.Equal(0, Clock.Scale);

        // The blow holds the player for 3 seconds. With the clock scale at 0, a timer on game time
        // would never finish it.
        Seconds(3.1f);
        Assert.False(Player.isCannotMove);
        Assert.Equal(WeaponType.None, Player.WeaponType);
        Assert.True(hole.effectSmoke.IsActive);
    }
}
