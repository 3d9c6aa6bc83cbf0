/*
 * Checks the HUD in play: which buttons each weapon brings and whether the mouse reaches them,
 * steering by mouse, the run clock, toasts and the boss bar. Each test starts the game, acts
 * through input or on the player directly, and reads the HUD's own texts, fills and flags.
 */
namespace LastBell.Tests;

public sealed class HudTests : ScreenTest
{
    /// <summary>
    /// Expected with each weapon, the robot included, and added to the names given in a row.
    /// </summary>
    private static readonly string[] Always = ["Booster shield", "Shop", "Settings"];

    [Theory]
    [InlineData(WeaponType.None, false, "Jump", "Booster jetpack")]
    [InlineData(WeaponType.BazookaFruit, true, "Jump", "Booster jetpack", "Fire food")]
    [InlineData(WeaponType.BazookaRoket, true, "Jump", "Booster jetpack", "Fire rocket")]
    [InlineData(WeaponType.Robot, true, "Fire robot bazooka", "Six-gun")]
    [InlineData(WeaponType.Boom, false, "Jump", "Booster jetpack", "Throw bomb")]
    [InlineData(WeaponType.BasketBall, false, "Jump", "Booster jetpack", "Throw ball")]
    public void TheButtonsFitTheWeaponAndStayApartOnEveryScreen(WeaponType weapon, bool aims, params string[] expected)
    {
        Start();
        Player.playerWeapons.ChangeWeapon(weapon);
        Frames(2);
        var buttons = Hud.SceneObject.FindAllInChildren<Button>();
        Assert.Equal(expected.Concat(Always).Order(), buttons.Select(button => button.SceneObject.Name).Order());
        Assert.Equal(aims, Hud.center.IsActive);

        foreach (var screen in new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080) })
        {
            Device.ScreenSize = screen;
            foreach (var button in buttons)
            {
                // Hovering proves more than position: a button covered by another piece or off the
                // screen would not report it.
                Input.MoveMouse(button.Rect.ScreenArea.Center);
                Frames(2);
                Assert.True(button.IsHovered, $"{button.SceneObject.Name} cannot be reached at {screen}.");
            }
        }
    }

    [Fact]
    public void TheMouseAloneJumpsAndSteersAndTheFirstStepHidesTheHint()
    {
        Start();
        Click(Hud.btJump.Get<Button>());
        Assert.True(Player.isJump);
        var hint = Scene.Find<EventTutorial>()!.tutorialMove;
        Assert.True(hint.IsActive);

        // Dragging 50 units above the stick's centre steers forward, which the rise in Z confirms.
        Input.MoveMouse(Player.Joystick.Rect.ScreenArea.Center + new Vector2(0, 50));
        Input.Press(PointerButton.Left);
        Seconds(1);
        Assert.True(Feet.Z > 5);
        Assert.False(hint.IsActive);
    }

    /// <summary>
    /// Sound saves go on: 0:59 plus two seconds is 1:01. A missing second, a second of 60 or a
    /// negative minute starts from zero and shows 0:02.
    /// </summary>
    [Theory]
    [InlineData(0, 59, "1:01")]
    [InlineData(75, 3, "75:05")]
    [InlineData(4, null, "0:02")]
    [InlineData(4, 60, "0:02")]
    [InlineData(-1, 10, "0:02")]
    public void TheClockGoesOnFromASoundSaveAndRestsInAPause(int minutes, int? seconds, string shown)
    {
        Save["timeMinutes"] = minutes;
        if (seconds is { } stored)
            Save["timeSecond"] = stored;

        Start();
        Seconds(2);
        Tap(Key.Tab);
        // The shop pauses the game, so these three seconds must not reach the clock or the save.
        Seconds(3);
        Assert.Equal(shown, RfHolder.Instance.timeMap.txtTotalTime.Text);
        Assert.Equal(shown, $"{Save["timeMinutes"]}:{Save["timeSecond"]:D2}");
    }

    [Fact]
    public void ASecondToastStaysItsFullTwoSecondsEvenInAPause()
    {
        Start();
        var toast = Scene.Find<NotificationPanel>()!.txmsg;
        Player.playerWeapons.ChangeWeapon(WeaponType.BazookaFruit);
        Frames(2);
        Tap(Key.F);
        Assert.Equal(("Collect Food", true), (toast.Text, Shows(toast)));

        Seconds(1.5f);
        // Half a second of the first toast is left. The second press must bring a full two
        // seconds, which run on while the settings pause the game.
        Tap(Key.F);
        Tap(Key.Escape);
        Assert.InRange(Until(() => !Shows(toast)), 1.85f, 2.05f);
    }

    [Fact]
    public void TheBossBarFollowsBothSides()
    {
        var boss = Start(at => at.Place("Boss").Add(new Damageable { HP = 200 }));
        boss.SetInfo();
        Hud.UihpBoss.SetInfo(Player.Damageable, boss);
        boss.TakeDamage(50);
        Seconds(0.3f);
        // 50 of 200 lost leaves the boss's side at 0.75, while the unhurt player's side stays at
        // 1.
        Assert.Equal((true, 1f, 0.75f), (Shows(Hud.UihpBoss), Hud.UihpBoss.slideLeft.Fill, Hud.UihpBoss.slideRight.Fill));
    }
}
