/*
 * Checks how panels borrow a dimming background from their manager's pool and give it back. The
 * constructor builds a manager whose one background is the template, and NewPanel adds hidden
 * panels, by default below that manager. Showing a panel sets its UiElement.bg, sorted one step
 * below the panel's canvas, and hiding it clears bg and returns the background.
 */
namespace Morvale.Core.Tests;

public class UIPanelTests : EngineTest
{
    private static readonly Color Dim = Color.Black with { A = 0.5f };

    private readonly Manager _manager;

    /// <summary>
    /// The background's canvas, image and element share one scene object. Canvas order 0 is only a
    /// start value, as lending replaces it.
    /// </summary>
    public UIPanelTests() => _manager = Scene.Assemble(() =>
    {
        var manager = new SceneObject("UI").Add<Manager>();
        var background = manager.SceneObject.AddStretched("Background");
        manager.background = background.Add(new UIBackground
        {
            canvas = background.AddCanvas(0),
            bgImg = background.Add(new Image { Color = Dim }),
            uiElement = background.Add(new UIElement
            {
                inAnimations = ViewPresets.FadeIn,
                outAnimations = ViewPresets.FadeOut,
                disableWhenHidden = true,
            }),
        });
        return manager;
    });

    /// <summary>
    /// Two backgrounds exist before the third panel needs one: the clone goes to the first panel,
    /// the template to the second. Panel orders 10, 20 and 30 put the backgrounds at 9, 19 and 29.
    /// </summary>
    [Fact]
    public void ThePoolLendsItsCloneThenItsTemplateThenGrowsAndEachShowsOneStepBelowItsPanel()
    {
        BaseUI[] panels = [NewPanel(10), NewPanel(20, new() { newColorBackground = true, backgroundColor = Color.Red }), NewPanel(30)];
        Seconds(0.1f);
        Assert.DoesNotContain(Scene.FindAll<Canvas>(), canvas => canvas.IsShowing);

        // Every panel is shown twice, and the count of three below proves that showing an open
        // panel borrows nothing more.
        foreach (var panel in panels.Concat(panels))
        {
            panel.Show();
            Frames(2);
        }

        Seconds(0.5f);
        var backgrounds = panels.Select(panel => panel.UiElement.bg!).ToList();
        Assert.Equal(3, Scene.FindAll<UIBackground>(includeInactive: true).Count);
        Assert.Same(_manager.background, backgrounds[1]);
        Assert.Equal([(9, Dim), (19, Color.Red), (29, Dim)], backgrounds.Select(bg => (bg.canvas.Order, bg.bgImg.Color)));
        Assert.All(backgrounds, bg => Assert.Equal((true, 1), (bg.canvas.IsShowing, bg.uiElement.Group.Alpha)));
    }

    [Fact]
    public void BackgroundsComeBackOnceAndAreLentAgainInTurnInTheirOwnColour()
    {
        var (tinted, plain) = (NewPanel(10, new() { newColorBackground = true }), NewPanel(20));
        Frames();
        tinted.Show();
        plain.Show();
        var (first, second) = (tinted.UiElement.bg!, plain.UiElement.bg!);
        tinted.Hide();
        // If the second Hide returned the background again, the pool would hold it twice and both
        // panels below would get the same one. Returned once each, they are lent in the order they
        // came back: first, then second.
        tinted.Hide();
        plain.Hide();
        Assert.Null(plain.UiElement.bg);

        plain.Show();
        tinted.Show();
        Assert.Equal((first, second), (plain.UiElement.bg, tinted.UiElement.bg));
        // This background was tinted for its former panel, so the plain panel must find the
        // manager's colour restored.
        Assert.Equal(Dim, first.bgImg.Color);
    }

    /// <summary>
    /// The panel's background sorts at 9, above the Hud's canvas at 0, and so keeps Tab from the
    /// button until the panel has hidden.
    /// </summary>
    [Fact]
    public void APanelThatStartsShownBlocksTheKeysUnderItsBackground()
    {
        var presses = 0;
        new SceneObject("Hud").AddCanvas(0).SceneObject.Add(new Button { Key = Key.Tab }).Clicked += () => presses++;
        var panel = NewPanel(10);
        // NewPanel has set this to true; it can still be changed because no frame has run since.
        panel.UiElement.startHidden = false;
        Frames(2);
        Input.Tap(Key.Tab);
        Frames(2);
        Assert.Equal(0, presses);

        panel.Hide();
        Seconds(0.3f);
        Input.Tap(Key.Tab);
        Frames();
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelThatAnimatesAtStartAppearsAfterItsDelayAndCanBeReopened(bool disableWhenHidden)
    {
        Clock.Scale = 0;
        var panel = NewPanel(10, new() { animateAtStart = true, disableWhenHidden = disableWhenHidden });
        // Set after NewPanel, which overwrites the animations with the pop presets. The panel
        // counts as visible once the 0.5 second delay is over, even with the scaled clock stopped.
        panel.UiElement.inAnimations = new(ViewDirection.In) { Fade = new(0.2f, Delay: 0.5f) };
        Frames();
        Assert.Equal(0.5f, Until(panel.IsVisible), 0.001f);

        panel.Hide();
        Seconds(1);
        panel.Show();
        Seconds(1);
        Assert.True(panel.UiElement.Canvas.IsShowing);
        Assert.Empty(Logged);
    }

    [Fact]
    public void APanelShowsWithoutABackgroundWhenItHasNoManagerOrTheManagerHasNone()
    {
        _manager.SceneObject.DestroyNow();
        var bare = new SceneObject("Bare").Add<Manager>();
        // The first panel's manager has no background. The second has no manager above it,
        // although one is still in the scene. Each logs its own error, in the order shown, and
        // opens all the same.
        BaseUI[] panels = [NewPanel(10, parent: bare.SceneObject), NewPanel(20, parent: new SceneObject("Elsewhere"))];
        Frames();
        Array.ForEach(panels, panel => panel.Show());

        Assert.All(panels, panel => Assert.True(panel.IsVisible() && panel.UiElement.bg is null));
        Assert.Equal([(LogLevel.Error, "No background attached"), (LogLevel.Error, "Cannot find UiManager")], Logged);
    }

    private BaseUI NewPanel(int order, UIPanel? panel = null, SceneObject? parent = null)
    {
        // The settings go onto the panel before it joins the scene object, where the canvas
        // already is, and BaseUI comes last. A caller's own startHidden and animations are
        // overwritten; its other settings stay.
        panel ??= new UIPanel();
        (panel.startHidden, panel.inAnimations, panel.outAnimations) = (true, ViewPresets.PopIn, ViewPresets.PopOut);
        var sceneObject = (parent ?? _manager.SceneObject).AddStretched($"Panel {order}");
        sceneObject.AddCanvas(order);
        sceneObject.Add(panel);
        return sceneObject.Add<BaseUI>();
    }

    private sealed class Manager : UIManagerSingleton<Manager>;
}
