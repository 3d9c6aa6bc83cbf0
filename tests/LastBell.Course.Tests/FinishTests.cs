/*
 * Wins the game twice from the same checkpoint and seed, then carries the second session on
 * through the reload scene into a new run. WinFrom builds a fresh session each time and hands back
 * the session and pilot, because the rest of the test goes on from the second win's state.
 */
namespace LastBell.Course.Tests;

public sealed class FinishTests : IDisposable
{
    private const int Seed = 3;

    public void Dispose() => GameLoop.Stop();

    [Fact]
    public void TheLastMapIsWonAlikeTwiceAndTheWinLeadsThroughTheReloadSceneIntoASecondRun()
    {
        new Session(0, Seed, TextWriter.Null).AwaitCourse();
        var lastMap = Session.StageCount - 2;

        var first = WinFrom(lastMap, out _, out _);
        var story = new StringWriter();
        var second = WinFrom(lastMap, out var session, out var pilot, story);
        // Frames, deaths and final position are compared exactly, so a run that differs by a
        // single frame fails.
        Assert.Equal(first, second);
        Assert.Equal(0, Clock.Scale);

        for (var frames = 0; Scene.Index != SceneIndex.ReloadScene; frames++)
        {
            Assert.True(frames < 300, "The win panel's button led nowhere.");
            // Enter is held anew on frames 0, 20, 40 and so on, which gives 15 tries before the
            // limit of 300 frames.
            if (frames % 20 == 0)
                pilot.Hands.Hold(Key.Enter);

            pilot.Hands.Act();
            session.Step();
        }

        session.AwaitCourse();
        var profile = GameManager.Instance.PlayerProfile;
        Assert.Equal((0, 2, 0, 0), (profile.checkPoint, profile.playTime, session.Save["timeMinutes"], session.Save["timeSecond"]));
        Assert.False(UIManager.Instance.WinUi.IsVisible());

        pilot.PlayStage();
        // One stage into the second run, the save holds checkpoint 1, while the play count stays
        // at 2.
        Assert.Equal((1, 2), (session.Save["c_p"], session.Save["p_t"]));
        Assert.Null(session.FirstError);
        Assert.True(session.Errors == 0, story.ToString());
    }

    /// <summary>Plays from the loading scene with a save at this checkpoint to the win panel, and tells how long it took.</summary>
    private static (long Frames, int Deaths, Vector3 Where) WinFrom(int checkPoint, out Session session, out Pilot pilot, TextWriter? story = null)
    {
        story ??= new StringWriter();
        session = new Session(checkPoint, Seed, story);
        // The scene is checked before AwaitCourse, which steps on past loading.
        Assert.Equal(SceneIndex.loading, Scene.Index);
        session.AwaitCourse();
        pilot = new Pilot(session, story);
        while (!Pilot.HasWon)
            pilot.PlayStage();

        return (session.Frames, pilot.Deaths, Pilot.Position);
    }
}
