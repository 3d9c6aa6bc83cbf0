/*
 * Drives the game into named states and checks that the visible pieces stay on the screen, do not
 * overlap, and agree with the key banner. States and Panels hold the steps, and the theories pass
 * only their names, which the tests look up again. SeenPieces measures by the images drawn, while
 * KeyCaps finds the keys by object name. Both rely on IsSeen, so a hidden object counts for
 * neither.
 */
namespace LastBell.Tests;

/// <summary>What a player sees of the HUD in each state that play reaches, at the screen sizes the game supports.</summary>
public sealed class HudLayoutTests : ScreenTest
{
    /// <summary>
    /// Three sizes are 16:9, 1024x768 is 4:3, and 2520x1080 is 21:9, so both narrower and wider
    /// shapes are tried.
    /// </summary>
    private static readonly Vector2[] Screens = [new(1280, 720), new(960, 540), new(2560, 1440), new(1024, 768), new(2520, 1080)];

    /// <summary>
    /// Movement keys that the banner lists while the HUD is uncovered. They are added by hand to
    /// the caps found on the HUD.
    /// </summary>
    private static readonly string[] Arrows = ["Key ←", "Key ↑", "Key ↓", "Key →"];

    private static readonly Vector3 Offer = new(0, 0, 5);

    /// <summary>
    /// Each entry starts the game itself and stops in the state to be measured; anything it writes
    /// to the save must come before its start.
    /// </summary>
    private static readonly Dictionary<string, Action<HudLayoutTests>> States = new()
    {
        ["fresh start, with the movement hint"] = test => test.Start(),
        ["second start, with the movement hint and the rating panel"] = test =>
        {
            test.Save["rate"] = 1;
            test.Start();
            test.Await(Scene.Find<RatingPanel>()!);
        },
        ["walking"] = test => test.StartWalking(),
        ["food bazooka"] = test => test.StartHolding(WeaponType.BazookaFruit),
        ["rocket bazooka"] = test => test.StartHolding(WeaponType.BazookaRoket),
        ["bomb"] = test => test.StartHolding(WeaponType.Boom),
        ["basketball"] = test => test.StartHolding(WeaponType.BasketBall),
        ["spoon and key"] = test =>
        {
            test.StartHolding(WeaponType.Spoon);
            // The key is set after the spoon, so both are held at once.
            Player.PickUpItemType = PickUpItemType.Key;
        },
        ["robot"] = test => test.StartHolding(WeaponType.Robot),
        ["both boosters running"] = test =>
        {
            test.StartWalking();
            test.Tap(Key.Q);
            test.WatchAd();
            test.Tap(Key.E);
            test.WatchAd();
        },
        ["boss fight"] = test =>
        {
            // The boss stands six units away on the other side of the start from where offers are
            // put. Its hit points are set up before the bar is given both sides.
            var boss = test.Start(at => at.Offset(0, 0, -6).Place("Boss").Add(new Damageable { HP = 200 }));
            test.Hold(Key.W, 0.2f);
            boss.SetInfo();
            Hud.UihpBoss.SetInfo(Player.Damageable, boss);
        },
        ["double jump offered"] = test =>
        {
            test.Start(at => at.Offset(0, 0, Offer.Z).DoubleJumpOffer());
            test.WalkTo(Offer);
        },
        ["offered jetpack worn"] = test =>
        {
            test.Start(at => at.Offset(0, 0, Offer.Z).JetpackOffer());
            test.WalkTo(Offer);
            test.Tap(Key.G);
            // The ad has to be watched to its end, since the jetpack is worn only after it.
            test.WatchAd();
        },
        ["weightless flight"] = test =>
        {
            test.Start(at => at.Offset(0, 0, Offer.Z).WeightlessOffer(new Vector3(3)));
            test.WalkTo(Offer);
            test.Answer(Ui.RCMBoots, Key.Enter);
            test.WatchAd();
        },
        ["debug console open"] = test =>
        {
            test.StartWalking();
            test.Tap(Key.F1);
        },
        ["shop open"] = test =>
        {
            test.StartWalking();
            test.Tap(Key.Tab);
            test.Await(Ui.ShopUi);
        },
    };

    /// <summary>
    /// Built from the dictionary, so a new state becomes a test case without a second list to keep.
    /// </summary>
    public static TheoryData<string> StateNames => [.. States.Keys];

    /// <summary>Each panel that can come up while the movement hint still waits for the first step, and its way out.</summary>
    private static readonly Dictionary<string, (Action<HudLayoutTests> Open, Action<HudLayoutTests> Close)> Panels = new()
    {
        ["settings"] = (test => test.Tap(Key.Escape), test => test.Tap(Key.Escape)),
        ["shop"] = (test => test.Tap(Key.Tab), test => test.Tap(Key.Escape)),
        ["checkpoint"] = (test => test.Teleport(Yard.CheckPointAt(1)), test => test.Tap(Key.Enter)),
        ["zero gravity"] = (test => test.Teleport(Offer), test => test.Tap(Key.Escape)),
        ["new skin"] = (test => test.OpenNewSkin(), test => test.CloseNewSkin()),
    };

    public static TheoryData<string> PanelNames => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(StateNames))]
    public void The_pieces_on_the_screen_stay_apart_and_the_banner_lists_the_keys_they_show(string state)
    {
        States[state](this);
        Seconds(0.6f);
        foreach (var screen in Screens)
        {
            // The size changes within one running state. Two frames pass before measuring, so that
            // the layout can follow.
            Device.ScreenSize = screen;
            Frames(2);
            var pieces = SeenPieces().ToList();
            // With fewer than two pieces the overlap loop would compare nothing and pass.
            Assert.True(pieces.Count > 1, $"Nothing to compare in {state}.");
            Assert.All(pieces, piece => Assert.True(
                piece.Area.Min.X >= 0 && piece.Area.Min.Y >= 0 && piece.Area.Max.X <= screen.X && piece.Area.Max.Y <= screen.Y,
                $"{piece.Name} leaves the screen at {screen} in {state}."));
            foreach (var (index, one) in pieces.Index())
            {
                // Starting after the current index compares each pair once: four pieces give 3 + 2
                // + 1 = 6 comparisons.
                foreach (var other in pieces.Skip(index + 1))
                    Assert.False(Overlap(one.Area, other.Area), $"{one.Name} overlaps {other.Name} at {screen} in {state}.");
            }

            // A panel over the HUD, dimming it or pausing, leaves none of its keys working.
            var isCovered = Clock.Scale == 0 || Scene.FindAll<BaseUI>().Any(panel => panel != Hud && panel.IsVisible());
            // Under a cover the expected set is empty, so the banner must then show no keys at
            // all.
            var hudKeys = isCovered ? [] : KeyCaps(Hud.SceneObject).ToHashSet();
            if (!isCovered && IsSeen(Hud.SceneObject))
                hudKeys.UnionWith(Arrows);

            // Both sides are sorted and free of duplicates, so neither the order nor a cap drawn
            // twice matters.
            Assert.Equal(hudKeys.Order(), KeyCaps(Banner.SceneObject).Distinct().Order());
        }
    }

    [Theory]
    [MemberData(nameof(PanelNames))]
    public void Under_a_panel_neither_the_movement_hint_nor_the_HUD_s_keys_show_and_the_hint_waits_for_the_first_step(string panel)
    {
        var (open, close) = Panels[panel];
        // One short of a full bar, so the single checkpoint in the new skin case is enough to
        // offer the skin. It must be saved before Start.
        Save["currentCount"] = CheckPointUi.countFinish - 1;
        Start(at => at.Offset(0, 0, Offer.Z).WeightlessOffer(new Vector3(3)));
        var hint = Scene.Find<EventTutorial>()!.tutorialMove;
        Assert.True(IsSeen(hint));
        // Kept from before the panel opens, to prove later that the banner returns to the same
        // keys.
        var keys = KeyCaps(Banner.SceneObject).Order().ToList();
        Assert.Contains("Key Space", keys);

        // The panel covers the HUD, which then takes no key, so the banner must not offer them.
        open(this);
        // Looks at each of 60 frames, so that even a brief flash of the hint or a key fails.
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            Assert.False(IsSeen(hint), $"The hint shows under the {panel} panel.");
            Assert.Empty(KeyCaps(Banner.SceneObject));
        }

        close(this);
        // Waits for the panels to be gone and also for the clock to run, as the hint may return
        // only then.
        Until(() => Scene.FindAll<BaseUI>().All(view => view == Hud || !view.IsVisible()) && Clock.Scale == 1, limit: 3);
        Frames(2);
        Assert.True(IsSeen(hint), $"The hint did not come back after the {panel} panel.");
        Assert.Equal(keys, KeyCaps(Banner.SceneObject).Order());
        // The hint must outlast the panel but not the first step.
        Hold(Key.W, 0.3f);
        Assert.False(IsSeen(hint));
    }

    /// <summary>
    /// Found by its object name. Single throws if no rect or more than one is called Strip.
    /// </summary>
    private static UiRect Banner => Scene.FindAll<UiRect>().Single(rect => rect.SceneObject.Name == "Strip");

    /// <summary>
    /// The HUD's own pieces, the panels open over it, the debug console and the banner, each with the screen area of all that
    /// it draws.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> SeenPieces()
    {
        // The HUD is split into its pieces, while an open panel counts as one, so its own parts
        // are not compared with each other.
        IEnumerable<SceneObject> pieces =
        [
            .. Pieces(Hud.SceneObject),
            .. Scene.FindAll<BaseUI>().Where(panel => panel != Hud && panel.IsVisible()).Select(panel => panel.SceneObject),
            Banner.SceneObject,
        ];
        if (Scene.FindAll<Canvas>().FirstOrDefault(canvas => canvas.SceneObject.Name == "Debug console") is { } console)
            pieces = pieces.Append(console.SceneObject.FindAllInChildren<UiRect>().Single(rect => rect.SceneObject.Name == "Panel").SceneObject);

        foreach (var piece in pieces.Where(IsSeen))
        {
            // Only visible images count, so a rect larger than its drawing causes no false
            // overlap. Images at (10,10)-(20,20) and (30,5)-(40,15) give a piece of
            // (10,5)-(40,20).
            var drawn = piece.FindAllInChildren<Image>().Where(image => IsSeen(image.SceneObject)).Select(image => image.Rect.ScreenArea).ToList();
            if (drawn.Count > 0)
                yield return (piece.Name, Rect.Enclosing([.. drawn.SelectMany(area => new[] { area.Min, area.Max })]));
        }
    }

    /// <summary>What stands by itself on the HUD: the contents of a holder that spans the screen or lays out a row, else the child.</summary>
    private static IEnumerable<SceneObject> Pieces(SceneObject holder) =>
        holder.Children.Where(child => child.IsActive && child.Find<UiRect>() is not null)
            .SelectMany(child => IsHolder(child) ? Pieces(child) : [child]);

    /// <summary>
    /// &amp;&amp; binds before ||, so either a layout group or differing anchors is enough.
    /// Differing anchors mean that the rect stretches with its parent, so its own area says nothing
    /// about what is drawn.
    /// </summary>
    private static bool IsHolder(SceneObject item) =>
        item.Find<LayoutGroup>() is not null || item.Get<UiRect>() is { } rect && rect.AnchorMin != rect.AnchorMax;

    /// <summary>
    /// May return the same name twice; callers that need a set remove the duplicates.
    /// </summary>
    private static IEnumerable<string> KeyCaps(SceneObject root) =>
        root.FindAllInChildren<Image>().Select(image => image.SceneObject).Where(cap => cap.Name.StartsWith("Key ") && IsSeen(cap))
            .Select(cap => cap.Name);

    /// <summary>
    /// An active object is still unseen when its canvas is not showing, so both are asked.
    /// </summary>
    private static bool IsSeen(SceneObject item) => item.IsActiveInHierarchy && item.FindInParents<Canvas>() is { IsShowing: true };

    /// <summary>
    /// The comparisons are strict, so pieces that only touch do not overlap: 0 to 10 and 10 to 20
    /// are apart.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// The short step also puts away the movement hint, which would otherwise be among the pieces.
    /// </summary>
    private void StartWalking()
    {
        Start();
        Hold(Key.W, 0.2f);
    }

    private void StartHolding(WeaponType weapon)
    {
        StartWalking();
        Player.playerWeapons.ChangeWeapon(weapon);
    }

    /// <summary>From the checkpoint panel whose bar this checkpoint fills.</summary>
    private void OpenNewSkin()
    {
        // Works only if the save was one checkpoint short, as Tab opens the new skin from a full
        // bar.
        Teleport(Yard.CheckPointAt(1));
        Await(Ui.CheckPointUi);
        Tap(Key.Tab);
    }

    /// <summary>The checkpoint panel stays up under the new skin, and is closed by its own button.</summary>
    private void CloseNewSkin()
    {
        Tap(Key.Escape);
        // The two keys are kept apart, so that Enter reaches the checkpoint panel and not the
        // popup being closed.
        Seconds(0.6f);
        Tap(Key.Enter);
    }
}
