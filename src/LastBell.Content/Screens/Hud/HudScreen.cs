/*
 * Builds the HUD and wires its buttons. Build creates the view, the touch pad and the buttons
 * whose references are needed early, then a ButtonController holding them, and last the handlers
 * that call that controller. Action buttons go through AddAction, which places them hidden;
 * AddJump, AddFly, AddFoodButton and AddFire add the components that belong to them. What is added
 * later lies above what came before, so the order of creation matters where elements share a
 * place.
 */
namespace LastBell.Content;

/// <summary>The HUD's controls. Buttons that never show together share a place.</summary>
internal static class HudScreen
{
    private const float RocketCoolDown = 0.8f;
    private const float RobotCoolDown = 0.6f;

    // From the lower right corner.
    private static readonly Vector2 JumpPlace = new(-92, 112);
    /// <summary>
    /// Used by the food button and the AddFire buttons, which also share F. Showing two at once
    /// would stack them, with one key for both.
    /// </summary>
    private static readonly Vector2 FirePlace = new(-220, 112);
    private static readonly Vector2 FlyPlace = new(-92, 246);

    public static ButtonController Build(SceneObject screens)
    {
        var view = screens.AddStretched("HUD");
        view.AddView(ScreenOrder.Hud);
        // The pad fills the screen, so it comes before the controls; they then lie over it and get
        // the presses on their own area.
        var pad = view.AddStretched("Touch pad");
        pad.Add<DragPad>();
        pad.Add<TouchField>();
        AddJoystick(view).Add(new EventTutorial { tutorialMove = HudReadouts.AddMovementHint(view) });
        HudReadouts.AddClock(view);
        var held = view.AddRect("Held items", Anchor.TopLeft, 112, -108, 180, 64);
        held.Add(new LayoutGroup { Alignment = Anchor.Left, Spacing = new Vector2(10, 0) });

        var boosters = view.AddStretched("Boosters");
        boosters.Add<BootsController>();
        var jetpack = AddBooster(boosters, BoosterType.jetpack, Icons.Jetpack, Key.Q, -156);
        var shield = AddBooster(boosters, BoosterType.shield, Icons.Shield, Key.E, -252);
        var jump = AddJump(view);
        var food = AddFoodButton(view);
        var sixGun = AddAction(view, "Six-gun", Boxes.RedDisc, Icons.SixGun, Key.G, JumpPlace);
        // The six-gun needs both events: pressing passes true and releasing false. The handler
        // belongs to the food button's BtnShoot, since this button is given no component of its
        // own.
        sixGun.Pressed += () => food.ShootBossSixGun(true);
        sixGun.Released += () => food.ShootBossSixGun(false);

        // Two buttons of the same look, place and key, kept in separate fields of the controller,
        // so that each can be shown by itself.
        var (fly, offeredFly) = (AddFly(view, "Fly"), AddFly(view, "Fly with the offered jetpack"));

        // After the fly buttons, so that in weightless flight its up button has their place and key.
        var flight = view.AddStretched("Weightless flight").Hidden();
        var hud = view.Add(new ButtonController
        {
            txtStage = HudReadouts.AddStage(view),
            progressGame = HudReadouts.AddProgress(view),
            UihpBoss = HudReadouts.AddBossBar(view),
            iconKey = HudReadouts.AddHeldItem(held, Icons.DoorKey),
            iconWeapon = HudReadouts.AddHeldItem(held, Icons.Spoon),
            center = view.AddPicture(Icons.AimingMark, Anchor.Center, 0, 0, 52).SceneObject.Hidden(),
            btJump = jump.SceneObject,
            btnBoosters = [jetpack, shield],
            btnBossterJetPack = jetpack.SceneObject,
            btnJetPack = fly.SceneObject,
            btnJackPack = offeredFly,
            btnJetpackRcm = flight,
            btnOffers = HudOffers.AddButtons(view),
            btnShootFruit = food,
            btnBazoka = food.SceneObject,
            btnBossSixGun = sixGun.SceneObject,
            btnShootRoket = AddFire(view, "Fire rocket", Icons.Rocket, fire => fire.ShotRoket, RocketCoolDown),
            btnBossBazoka = AddFire(view, "Fire robot bazooka", Icons.Rocket, fire => fire.ShotBazooka, RobotCoolDown).SceneObject,
            btnShootBoom = AddFire(view, "Throw bomb", Icons.Bomb, fire => fire.ShotBoom).SceneObject,
            btnShootBasketBall = AddFire(view, "Throw ball", Icons.Ball, fire => fire.ShotBasketBall).SceneObject,
        });

        // This handler and those below are methods of the controller, so they can only be attached
        // from here on, once hud exists.
        jump.Pressed += hud.Jump;
        FitWeightlessFlight(flight, hud);
        view.AddIconButton("Shop", Boxes.OrangeButton, Icons.Shirt, Key.Tab, Anchor.TopRight, -132, -50, 64).Clicking().Calling(hud.Shop);
        view.AddIconButton("Settings", Boxes.BlueButton, Icons.Cog, Key.Escape, Anchor.TopRight, -54, -50, 64)
            .Clicking().Calling(hud.Setting);
        return hud;
    }

    private static SceneObject AddJoystick(SceneObject view)
    {
        const float KeyDistance = 54;
        var stick = view.AddBox("Joystick", Boxes.GlassDisc, Anchor.BottomLeft, 112, 128, 152, 152);

        // The keys lie over the knob, or a held key would hide its own cap.
        stick.Add(new Joystick { Knob = stick.AddBox("Knob", Boxes.Knob, Anchor.Center, 0, 0, 60, 60).Get<UiRect>() });
        stick.AddKeyCap(Key.W, Anchor.Center, 0, KeyDistance);
        stick.AddKeyCap(Key.A, Anchor.Center, -KeyDistance, 0);
        stick.AddKeyCap(Key.S, Anchor.Center, 0, -KeyDistance);
        stick.AddKeyCap(Key.D, Anchor.Center, KeyDistance, 0);
        return stick;
    }

    /// <summary>
    /// The place is measured from the lower right corner, and the button is 104 across. It starts
    /// hidden, so whoever adds one must also see to showing it.
    /// </summary>
    private static Button AddAction(SceneObject parent, string name, Sprite back, Sprite icon, Key key, Vector2 place)
    {
        var button = parent.AddIconButton(name, back, icon, key, Anchor.BottomRight, place.X, place.Y, 104);
        button.SceneObject.Hidden();
        return button;
    }

    private static Button AddJump(SceneObject view)
    {
        var jump = AddAction(view, "Jump", Boxes.BlueDisc, Icons.Jump, Key.Space, JumpPlace);

        // The player reads Space itself; bound here too, one press would spend both halves of a double jump.
        jump.Key = null;
        var badge = jump.SceneObject.AddHeading("×2", 32, Anchor.TopLeft, 8, -10, 60);
        badge.Color = UiTheme.Gold;
        jump.SceneObject.Add(new DoubleJumpBadge { badge = badge.SceneObject.Hidden() });
        return jump;
    }

    private static Button AddFly(SceneObject view, string name)
    {
        var fly = AddAction(view, name, Boxes.VioletDisc, Icons.Jetpack, Key.LeftShift, FlyPlace);
        fly.SceneObject.AddHeading("HOLD", 17, Anchor.Top, 0, 0, 80);
        fly.SceneObject.Add<btnJetPack>();
        return fly;
    }

    private static BtnShoot AddFoodButton(SceneObject view)
    {
        var button = AddAction(view, "Fire food", Boxes.RedDisc, Icons.Drumstick, Key.F, FirePlace);
        var counter = button.SceneObject.AddBox("Counter", Boxes.Trough, Anchor.TopLeft, 10, -12, 44, 44);
        var food = button.SceneObject.Add(new BtnShoot { txBulletCount = counter.AddHeading("0", 26, Anchor.Center, 0, 0, 38) });
        button.Pressed += food.ShootFruit;
        return food;
    }

    /// <summary>
    /// The shot is passed as a selector because its component does not exist until this method
    /// makes it: fire =&gt; fire.ShotRoket receives the new BtnCountDown and gives back the method
    /// to run. Without a coolDown, as for bomb and ball, the time is 0.
    /// </summary>
    private static BtnCountDown AddFire(SceneObject view, string name, Sprite icon, Func<BtnCountDown, Action> shot, float coolDown = 0)
    {
        var button = AddAction(view, name, Boxes.RedDisc, icon, Key.F, FirePlace);
        // Lies over the icon in translucent ink; the radial fill lets it be shown in part, as a
        // sector.
        var shade = button.SceneObject.AddPicture(Boxes.Disc, Anchor.Center, 0, 3, 86);
        (shade.Color, shade.FillMode) = (UiTheme.Ink with { A = 0.6f }, FillMode.Radial);
        var fire = button.SceneObject.Add(new BtnCountDown { circle_coolDown = shade, timeCoolDown = coolDown });
        button.Pressed += shot(fire);
        return fire;
    }

    private static BtnBooster AddBooster(SceneObject boosters, BoosterType type, Sprite icon, Key key, float y)
    {
        // The key is left out here and set below, where its cap is placed by hand after the ring.
        // The ring is 84 across and the button 70, so a cap added earlier could lie under it.
        var button = boosters.AddIconButton($"Booster {type}", Boxes.VioletDisc, icon, null, Anchor.TopRight, -54, y, 70);
        var ring = button.SceneObject.AddPicture(Icons.Ring, Anchor.Center, 0, 0, 84);
        ring.FillMode = FillMode.Radial;
        button.Key = key;
        button.SceneObject.AddKeyCap(key, Anchor.Bottom, 0, -4);
        var mark = button.SceneObject.AddPicture(UiTheme.VideoMark, Anchor.TopLeft, 4, -8, 30).SceneObject;
        var booster = button.SceneObject.Add(new BtnBooster
        {
            BoosterType = type,
            timeCountDown = ring.SceneObject.Hidden().Add(new TimeCD { img = ring, rewardIcon = mark }),
        });
        button.Clicked += booster.OnUse;
        return booster;
    }

    /// <summary>
    /// Takes the finished controller, since the thrust buttons call its methods. Row 1 puts the
    /// timer at y -176 - 50 = -226, below the jetpack's in row 0.
    /// </summary>
    private static void FitWeightlessFlight(SceneObject flight, ButtonController hud)
    {
        flight.Add<BtnJetpackRCM>();
        HudOffers.AddTimer(flight, Icons.Planet, BtnJetpackRCM.timeToFly, row: 1);
        AddThrust("Up", Icons.Up, Key.LeftShift, FlyPlace, hud.MoveUpOnClick);
        AddThrust("Down", Icons.Down, Key.LeftControl, JumpPlace, hud.MoveDownOnClick);

        void AddThrust(string name, Sprite icon, Key key, Vector2 place, Action move)
        {
            var button = AddAction(flight, name, Boxes.VioletDisc, icon, key, place);
            // AddAction hides the button; undoing that leaves its visibility to the flight view,
            // which starts hidden.
            button.SceneObject.SetActive(true);
            button.Pressed += move;
            // Both directions end in the same MoveExit, so letting go of either one calls it, even
            // if the other is still held.
            button.Released += hud.MoveExit;
        }
    }
}
