using Morvale.Tracking;

namespace LastBell.Tests;

/// <summary>Finds what is on the screens, and keeps what they send to analytics.</summary>
public abstract class ScreenTest : GameTest
{
    private readonly Recorder _analytics = new();

    protected ScreenTest() => Script = services => services with { Analytics = _analytics };

    protected List<string> Tracked => _analytics.Events;

    protected static List<ItemShop> Cards => RfHolder.Instance.itemShopController.itemShop;

    protected static Button ButtonOf(Component screen, string name) =>
        screen.SceneObject.FindAllInChildren<Button>(includeInactive: true).Single(button => button.SceneObject.Name == name);

    protected static bool Shows(Component component) => component.SceneObject.IsActiveInHierarchy;

    /// <summary>Waits until a panel is up and at rest.</summary>
    protected void Await(BaseUI panel)
    {
        Until(panel.IsVisible, limit: 5);
        Seconds(0.5f);
    }

    /// <summary>Steps onto a checkpoint, and waits for the panel's progress to settle.</summary>
    protected void Reach(int checkPoint)
    {
        Teleport(Yard.CheckPointAt(checkPoint));
        Until(Ui.CheckPointUi.IsVisible, limit: 1);
        Seconds(1.2f);
    }

    /// <summary>No panel is left, time runs and the player walks.</summary>
    protected void AssertInControl()
    {
        Seconds(0.5f);
        Assert.Equal(Hud, Assert.Single(Scene.FindAll<BaseUI>(), view => view.IsVisible()));
        Assert.Equal(1, Clock.Scale);
        var start = Feet;
        Hold(Key.D, 0.3f);
        Assert.True(Vector3.Distance(start, Feet) > 1, "The player does not move.");
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public void CheckDependencies(Action<AnalyticsStatus> answered) => GameLoop.Post(() => answered(AnalyticsStatus.Available));

        public void Send(string eventName, params Morvale.Tracking.AnalyticsParameter[] parameters) =>
            Events.Add(string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}").Prepend(eventName)));

        public void SetUserProperty(string name, string value) { }
    }
}
