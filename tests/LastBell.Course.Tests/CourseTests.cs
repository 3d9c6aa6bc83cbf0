namespace LastBell.Course.Tests;

public sealed class CourseTests
{
    private readonly StringWriter _story = new();

    [Fact]
    public void TheCourseIsWonFromTheLoadingSceneAndLeadsIntoASecondRun()
    {
        var session = new Session(0, seed: 1, _story);
        var outcome = Play.Run(session, new Options(), _story);
        Assert.True(outcome is { Succeeded: true, Won: true }, _story.ToString());
        Assert.All(RfHolder.Instance.itemShopController.itemShop, card => Assert.Equal(ItemLock.unlocked, card.itemLock));

        session.Run(1);
        Input.Tap(Key.Enter);
        session.Run(2);
        Assert.Equal(SceneIndex.ReloadScene, Scene.Index);

        var second = Play.Run(session, new Options { To = 1 }, _story);
        Assert.True(second is { Succeeded: true, Reached: 1 }, _story.ToString());
        Assert.Equal(2, session.Save.Values[PlayerPrefParamater.playTime]);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        Assert.Equal(Fingerprint(), Fingerprint());

        // The chef's fight throws the most dice and has the most moving parts.
        (long Frames, int Hash) Fingerprint()
        {
            var session = new Session(3, seed: 7, _story).AwaitCourse();
            var hash = 0;
            session.Stepped += () => hash = HashCode.Combine(hash, Pilot.Position);
            Assert.True(Play.Run(session, new Options { To = 5 }, _story).Succeeded, _story.ToString());
            return (session.Frames, hash);
        }
    }
}
