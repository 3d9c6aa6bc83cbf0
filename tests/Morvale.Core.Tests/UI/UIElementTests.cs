/*
 * Checks how a UIElement shows, hides, animates and raises its events. The constructor places it
 * at (10, 20) with different in and out animations and stops the scaled clock, so whatever
 * progress the tests see comes from real time. The tests call Show or Hide, let frames or seconds
 * pass, and then read the canvas, raycaster, group and transform.
 */
namespace Morvale.Core.Tests;

public class UIElementTests : EngineTest
{
    private readonly UIElement _view;

    public UIElementTests()
    {
        Clock.Scale = 0;
        _view = new SceneObject("Screen").AddRect("View", Anchor.Center, 10, 20, 100, 100).Add(new UIElement
        {
            inAnimations = new(ViewDirection.In) { Move = new(0.4f, Ease.Linear, Delay: 0.1f), AwayOffset = new(0, 200) },
            outAnimations = new(ViewDirection.Out) { Fade = new(0.3f), Scale = new(0.2f), Rotate = new(0.2f), AwayEuler = new(0, 0, 45) },
        });
        Frames();
    }

    /// <summary>
    /// An animated hide waits for the longest out animation plus 0.05 seconds, here 0.3 + 0.05 =
    /// 0.35. An instant one waits 0.05 when it also deactivates the scene object, and otherwise
    /// switches the canvas off within the call.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.05f)]
    [InlineData(false, true, 0.35f)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 0.35f)]
    public void HidingSwitchesOffAfterRealTime(bool isInstant, bool shouldDisable, float seconds)
    {
        _view.Hide(isInstant, shouldDisable);
        Assert.False(_view.isVisible);
        Assert.Equal(seconds, Until(() => !_view.Canvas.Enabled), 0.001f);
        Assert.False(_view.Raycaster.Enabled);
        Assert.Equal(0, _view.Group.Alpha);
        Assert.Equal(!shouldDisable, _view.SceneObject.IsActive);
    }

    [Fact]
    public void ShowingUndoesTheOutPoseAndMovesInToRest()
    {
        // The 0.1 seconds outlast the 0.05 of an instant hide, so the scene object is already
        // inactive when ExecuteShow runs.
        _view.Hide(true, true);
        Seconds(0.1f);
        _view.ExecuteShow(false);
        Assert.True(_view.isVisible);
        Assert.False(_view.Canvas.Enabled);

        Frames();
        Seconds(0.3f);
        Assert.True(_view.Canvas.Enabled);
        // Of the 0.3 seconds 0.1 is delay, so half of the linear 0.4 second move is done and half
        // of the offset is left: 20 + 100 = 120.
        Assert.Equal(120, _view.Rect.AnchoredPosition.Y, 0.1f);
        Assert.Equal((1, Vector3.One, Vector3.Zero), (_view.Group.Alpha, _view.Transform.LocalScale, _view.Transform.LocalEuler));

        Seconds(0.2f);
        Assert.Equal(new Vector2(10, 20), _view.Rect.AnchoredPosition);
    }

    /// <summary>
    /// With 0 frames between them the calls fall in one frame; with 5 each interrupts the animation
    /// before it. The second that follows outlasts both animations, so a leftover of the overruled
    /// call would show.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    public void TheLaterOfShowAndHideWins(bool endsVisible, int framesBetween)
    {
        (_view.disableWhenHidden, _view.containsChildUIElements) = (true, true);
        _view.Hide(false);
        Frames(framesBetween);
        _view.Show(false);
        Frames(framesBetween);
        if (!endsVisible)
            _view.Hide(false);

        Seconds(1);
        Assert.Equal((endsVisible, endsVisible, endsVisible ? 1 : 0), (_view.isVisible, _view.Canvas.IsShowing, _view.Group.Alpha));
    }

    /// <summary>
    /// The out events take the delay of 0.1 and the duration of 0.4 from inAnimations, not the 0.3
    /// of the longest out animation.
    /// </summary>
    [Fact]
    public void OutEventsFollowTheInAnimationsTimesAndAnInstantHideHasNone()
    {
        List<string> heard = [];
        _view.OnInAnimationsStart += () => heard.Add("in");
        _view.OnInAnimationsFinish += () => heard.Add("in done");
        _view.OnOutAnimationsStart += () => heard.Add("out");
        _view.OnOutAnimationsFinish += () => heard.Add("out done");
        _view.Hide(true);
        _view.Show(true);
        Seconds(1);
        Assert.Equal(["in", "in done"], heard);

        _view.Hide(false);
        Assert.Equal(0.1f, Until(() => heard.Contains("out")), 0.001f);
        Assert.Equal(0.4f, Until(() => heard.Contains("out done")), 0.001f);
    }

    [Fact]
    public void WithoutAnimationsAViewWarnsAndKeepsItsStateUnlessAPresetGivesSome()
    {
        var bare = new SceneObject("Bare").Add(new UIElement { loadInAnimationsPresetAtRuntime = true, inAnimationsPresetName = "Unknown" });
        var preset = new SceneObject("Preset").Add(new UIElement { loadOutAnimationsPresetAtRuntime = true });
        bare.Show(false);
        bare.Hide(false);
        preset.Hide(false);

        Assert.Equal((true, false), (bare.isVisible, preset.isVisible));
        // Exactly two lines are allowed, so neither the unknown preset name nor the preset's own
        // hide may log anything.
        Assert.Collection(
            Logged,
            line => Assert.StartsWith("[UI] [Bare] You are trying to SHOW the  UIElement", line.Text),
            line => Assert.StartsWith("[UI] [Bare] You are trying to HIDE the UIElement", line.Text));
    }

    [Fact]
    public void ALeavingViewTakesNoSecondPress()
    {
        var closings = 0;
        _view.SceneObject.AddStretched("Close").Add(new Button { Key = Key.Enter }).Clicked += () =>
        {
            closings++;
            _view.Hide(false);
        };
        Input.Tap(Key.Enter);
        Input.Tap(Key.Enter);
        // Half a second covers the whole 0.35 second hide, so a second press that was merely
        // delayed would be counted too.
        Seconds(0.5f);
        Assert.Equal(1, closings);

        _view.Show(false);
        Frames();
        Input.Tap(Key.Enter);
        Frames();
        Assert.Equal(2, closings);
    }
}
