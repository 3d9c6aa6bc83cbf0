/*
 * Checks which button hears a click or a key press when canvases overlap, and in which order down,
 * up and click arrive. The button tests build canvases with the CanvasTest helpers, feed the
 * simulated Input and run frames so that the input is dealt out. AssertHeard then compares what
 * was reported since the previous AssertHeard, so the order of steps within a test matters.
 */
namespace Morvale.Engine.Tests;

public class ButtonTests : CanvasTest
{
    [Fact]
    public void AClickGoesToTheTopmostGraphicThatTakesInput()
    {
        var top = NewCanvas(2);
        NewButton(NewCanvas(1), "Low");
        // The icon is what the click hits, yet the button that holds it must hear the click. The
        // image on canvas 3 lies higher still but takes no input, so it has to let the click
        // through.
        NewButton(top, "High").SceneObject.AddStretched("Icon").Add(new Image { TakesInput = true });
        NewCanvas(3).Add<Image>();
        Click(Middle);
        AssertHeard("High down", "High up", "High click");

        top.Get<PointerRaycaster>().Enabled = false;
        Click(Middle);
        AssertHeard("Low down", "Low up", "Low click");

        var dimmer = NewDimmer(4);
        Click(Middle);
        AssertHeard();

        dimmer.SetActive(false);
        // LeftHalf lies on top but catches only points left of the middle: the first click is
        // swallowed, the second reaches Low. Canvas 2 is still without its raycaster, so High
        // stays silent.
        NewCanvas(5).Add(new LeftHalf { TakesInput = true });
        Click(Middle - Vector2.One);
        Click(Middle + Vector2.One);
        AssertHeard("Low down", "Low up", "Low click");
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("suspended")]
    [InlineData("focus lost")]
    public void AnInterruptedPressIsReleasedWithoutAClick(string interruption)
    {
        var button = NewButton(NewCanvas(0), "A");
        Input.MoveMouse(Middle);
        Input.Press(PointerButton.Left);
        // Delivers the down before the interruption. The interruption and the release then share
        // the next frame, and the button must still report up but no click.
        Frames();
        switch (interruption)
        {
            case "moved off": Input.MoveMouse(Vector2.Zero); break;
            case "hidden": button.SceneObject.SetActive(false); break;
            case "covered": NewDimmer(1); break;
            case "suspended": GameLoop.Suspend(); break;
            default: Input.ReleaseAll(); break;
        }

        Input.Release(PointerButton.Left);
        Frames();
        AssertHeard("A down", "A up");
    }

    [Fact]
    public void OneKeyPressGoesOnlyToTheTopmostButtonThatCanBeReached()
    {
        NewButton(NewCanvas(0), "Settings", Key.Escape, x: 300);
        var popup = NewDimmer(1);
        var close = NewButton(popup, "Close", Key.Escape);
        close.Clicked += () => popup.SetActive(false);
        // Close cannot be used, but its popup still covers Settings, so Escape must reach neither.
        close.IsInteractable = false;
        Tap(Key.Escape);
        AssertHeard();

        close.IsInteractable = true;
        // A key clicks as it goes down. That click hides the popup while Escape is still held, and
        // five frames show that the held key does not pass on to Settings.
        Input.Press(Key.Escape);
        Frames(5);
        AssertHeard("Close down", "Close click");

        Input.Release(Key.Escape);
        Tap(Key.Escape);
        AssertHeard("Close up", "Settings down", "Settings click", "Settings up");
    }

    [Fact]
    public void AButtonHeldByKeyAndMouseIsReleasedByTheLastOfThem()
    {
        var button = NewButton(NewCanvas(0), "Fly", Key.LeftShift);
        Input.Press(Key.LeftShift);
        // Shift already holds the button, so the mouse adds a click but neither a second down nor
        // an up.
        Click(Middle);
        Assert.True(button.IsPressed);

        Input.ReleaseAll();
        Frames();
        AssertHeard("Fly down", "Fly click", "Fly click", "Fly up");
    }

    [Fact]
    public void TapsShorterThanAFrameAreEachSeenForOneFrame()
    {
        Input.Tap(Key.Space);
        Input.Tap(Key.Space);
        // The query is lazy: the three frames run only when ToList reads it in the assertion.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            Frames();
            return (Input.WasPressed(Key.Space), Input.IsDown(Key.Space));
        });

        Assert.Equal([(true, true), (true, true), (false, false)], seen.ToList());
    }

    [Fact]
    public void WhileSuspendedOnlyOverlaysTakeInput()
    {
        NewButton(NewCanvas(9), "Game", Key.F);
        // The game's canvas 9 lies above this one, but while suspended it must not block the click
        // either.
        NewButton(NewCanvas(1), "Overlay").SceneObject.RunsWhileSuspended = true;
        GameLoop.Suspend();
        Tap(Key.F);
        Click(Middle);
        AssertHeard("Overlay down", "Overlay up", "Overlay click");
    }

    [Fact]
    public void AScenesButtonsTakeNothingBeforeItsFirstFrameHasRun()
    {
        Restart(new RunSettings { Scenes = [new SceneDefinition("Game", () => NewButton(NewCanvas(0), "Win", Key.Enter))] });
        Tap(Key.Enter);
        AssertHeard();
    }

    [Fact]
    public void TheConsoleShowsItsActionsAndTrayOnlyWhileOpen()
    {
        DebugConsole.AddAction("Cheat", () => Heard.Add("stale"));
        // Adding an action under a name already in use replaces the first. Single below would
        // throw if both had buttons, and "stale" must never be heard.
        DebugConsole.AddAction("Cheat", () => Heard.Add("cheat"));
        var extra = NewButton(new SceneObject("Tray").Add<DebugConsoleTray>().SceneObject, "Extra");
        Assert.Empty(Drawn());

        Tap(Key.F1);
        Click(Scene.FindAll<Button>().Single(button => button != extra).Rect.ScreenArea.Center);
        Click(extra.Rect.ScreenArea.Center);
        AssertHeard("cheat", "Extra down", "Extra up", "Extra click");

        Tap(Key.F1);
        Assert.Empty(Drawn());
    }

    private sealed class LeftHalf : Graphic
    {
        public override bool Catches(Vector2 screenPoint) => screenPoint.X < Middle.X;
    }
}
