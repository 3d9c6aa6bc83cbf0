/*
 * Makes the HUD's displays and the message toast. A method builds its pictures, bars and labels
 * under the parent it is given, then passes the changing ones to a component, such as TimeMap or
 * UIHPBoss, or returns them for the caller to wire. Offsets count from the anchor to an element's
 * centre, so a plate 180 wide at 112 starts 22 from the left edge.
 */
namespace LastBell.Content;

/// <summary>What the HUD tells, as opposed to what it lets the player press.</summary>
internal static class HudReadouts
{
    /// <summary>
    /// Returns only the label, still empty, which ButtonController keeps as txtStage.
    /// </summary>
    public static Label AddStage(SceneObject view)
    {
        var plate = view.AddBox("Stage", Boxes.Glass, Anchor.TopLeft, 112, -42, 180, 46);
        plate.AddPicture(Icons.Flag, Anchor.Left, 26, 1, 38);
        return plate.AddHeading("", 25, Anchor.Center, 18, 0, 120);
    }

    public static void AddClock(SceneObject view)
    {
        var plate = view.AddBox("Clock", Boxes.Glass, Anchor.TopLeft, 278, -42, 132, 46);
        plate.AddPicture(Icons.Stopwatch, Anchor.Left, 26, 1, 36);
        plate.Add(new TimeMap { txtTotalTime = plate.AddHeading("", 23, Anchor.Center, 18, 0, 76) });
    }

    public static ProgressGame AddProgress(SceneObject view)
    {
        var progress = view.AddRect("Progress", Anchor.Top, 0, -42, 340, 30);
        var bar = progress.AddBar(UiTheme.Green, Anchor.Center, 0, 0, 340, 30);
        progress.AddPicture(Icons.Helicopter, Anchor.Right, 2, 3, 58);
        // The number is created here, after the bar and the picture, so it lies over them.
        return progress.Add(new ProgressGame { progressImage = bar, numberProgress = progress.AddHeading("", 16, Anchor.Center, 0, 0, 260) });
    }

    /// <summary>
    /// The offset is zero because the LayoutGroup on the row spaces the plates. A plate starts
    /// hidden, and the caller keeps it to show later.
    /// </summary>
    public static SceneObject AddHeldItem(SceneObject row, Sprite icon)
    {
        var plate = row.AddBox("Held item", Boxes.Glass, Anchor.Left, 0, 0, 64, 64);
        plate.AddPicture(icon, Anchor.Center, 0, 0, 54);
        return plate.Hidden();
    }

    public static UIHPBoss AddBossBar(SceneObject view)
    {
        var bars = view.AddRect("Boss bar", Anchor.Top, 0, -112, 680, 40).Hidden();
        // Two bars of 300 centred at -170 and 170 leave 40 free in the middle for VS.
        var player = bars.AddBar(UiTheme.Green, Anchor.Center, -170, 0, 300, 34);
        var boss = bars.AddBar(Boxes.Coral, Anchor.Center, 170, 0, 300, 34);
        // Anchors the fill at the right end, so the boss's bar shrinks towards the robot's
        // picture.
        boss.FillMode = FillMode.FromRight;
        bars.AddHeading("YOU", 17, Anchor.Center, -170, 0, 100);
        bars.AddHeading("BOSS", 17, Anchor.Center, 170, 0, 100);
        bars.AddHeading("VS", 34, Anchor.Center, 0, 0, 80).Color = UiTheme.Gold;
        bars.AddPicture(Icons.Heart, Anchor.Left, 12, 0, 56);
        bars.AddPicture(Icons.AngryRobot, Anchor.Right, -12, 2, 60);
        return bars.Add(new UIHPBoss { slideLeft = player, slideRight = boss });
    }

    public static SceneObject AddMovementHint(SceneObject view)
    {
        var hint = view.AddBox("Movement hint", Boxes.Glass, Anchor.Bottom, 0, 92, 540, 108);

        // Its own, so that it can step out of sight under a panel and still be waiting for the first step.
        hint.Add(new Canvas());
        AddKeyCluster(hint, -185, Key.W, Key.A, Key.S, Key.D);
        hint.AddHeading("MOVE", 18, Anchor.Center, -185, -35, 140);
        hint.AddPicture(Icons.Mouse, Anchor.Center, -62, 15, 60);
        hint.AddHeading("or", 15, Anchor.Center, -18, 12, 30);
        AddKeyCluster(hint, 48, Key.Up, Key.Left, Key.Down, Key.Right);
        hint.AddHeading("DRAG TO LOOK", 18, Anchor.Center, 0, -35, 180);
        hint.AddKeyCap(Key.Space, Anchor.Center, 185, 12).Get<UiRect>().SizeDelta = new Vector2(100, 28);
        hint.AddHeading("JUMP", 18, Anchor.Center, 185, -35, 140);
        return hint;
    }

    /// <summary>On a canvas of its own, so that a message also shows while the HUD is hidden.</summary>
    public static void AddToast(SceneObject screens)
    {
        var toast = screens.AddStretched("Toast");
        toast.AddCanvas(ScreenOrder.Toast);
        var text = toast.AddProse("", 46, Anchor.Center, 0, 150, 1000, lines: 3);
        (text.Weight, text.Outline, text.OutlineColor, text.Shadow) = (FontWeight.Heavy, 46 / 9f, Color.White, 2);
        // Only the text is hidden. The toast object stays active, and with it the two components
        // added next.
        text.SceneObject.Hidden();
        var panel = toast.Add(new NotificationPanel { txmsg = text });
        toast.Add(new NoticeToast { panel = panel });
    }

    /// <summary>
    /// Lays four caps out like arrow keys: up is 29 above the bottom row, whose caps are 29 apart.
    /// Mind the order of the key arguments: up, left, down, right.
    /// </summary>
    private static void AddKeyCluster(SceneObject hint, float x, Key up, Key left, Key down, Key right)
    {
        hint.AddKeyCap(up, Anchor.Center, x, 30);
        hint.AddKeyCap(left, Anchor.Center, x - 29, 1);
        hint.AddKeyCap(down, Anchor.Center, x, 1);
        hint.AddKeyCap(right, Anchor.Center, x + 29, 1);
    }
}
