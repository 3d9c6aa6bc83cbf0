namespace LastBell.Course.Tests;

public sealed class KilledAtCheckpointTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private FilePreferenceStore? _store;

    public void Dispose()
    {
        GameLoop.Stop();
        _store?.FlushAndWait();
        _folder.Delete(recursive: true);
    }

    /// <summary>The game is dropped without a word while the panel of the first checkpoint is up, as a kill would leave it.</summary>
    [Fact]
    public void TheNextLaunchBeginsAtTheCheckpointWhosePanelWasShowing()
    {
        var story = new StringWriter();
        var first = Launch(story);
        first.Stepped += () =>
        {
            if (UIManager.Instance.CheckPointUi.IsVisible())
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(new Pilot(first, story).PlayStage);
        Assert.Equal(1, Session.CheckPoint);

        _store!.AwaitWrites();
        GameLoop.Stop();
        var second = Launch(story);

        Assert.Equal(1, Session.CheckPoint);
        var checkPoints = RfHolder.Instance.checkPointController.listCheckPoint;
        Assert.InRange(Vector3.Distance(Pilot.Position, checkPoints[1].Transform.Position), 0, 3);

        // The second start asks for a rating, and its panel stands between the keys and the stick until it is answered.
        Assert.True(Scene.Find<RatingPanel>()!.IsVisible());
        Input.Tap(Key.Enter);
        second.Run(1);
        new Pilot(second, story).PlayStage();
        Assert.True(Session.CheckPoint == 2, story.ToString());
        Assert.Null(second.FirstError);
    }

    private Session Launch(TextWriter story) =>
        new Session(0, seed: 1, story, _store = new FilePreferenceStore(_folder.FullName, story)).AwaitCourse();
}
