namespace LastBell.Course.Tests;

/// <summary>The spider's chase through the tunnels, run by the autopilot.</summary>
public sealed class SpiderChaseTests : IDisposable
{
    /// <summary>How near the spider's middle it kills.</summary>
    private const float Reach = 1.4f;

    private readonly StringWriter _story = new();

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// Wherever the spider comes, it measures how long before the player was last within its reach of that place. A runner who
    /// leaps every pipe and gutter has to keep that lead above a second all the way to the refuge.
    /// </summary>
    [Fact]
    public void A_runner_who_leaps_every_pipe_and_gutter_reaches_the_refuge_a_second_ahead_of_the_spider()
    {
        var session = new Session(24, seed: 1, _story);
        var trail = new List<(float Seconds, Vector3 Feet)>();
        var (lead, where, chased) = (float.MaxValue, Vector3.Zero, 0f);
        session.Stepped += () =>
        {
            if (Scene.Index != SceneIndex.gameplay || Scene.Find<BotSpiderState>() is not { } spider || !spider.modelSpider.IsActive)
                return;

            var (now, at) = (session.Seconds, spider.Transform.Position);
            trail.Add((now, Pilot.Player.Transform.Position));
            var last = trail.FindLastIndex(step => (step.Feet - at).Flat().Length() < Reach);
            if (last >= 0 && now - trail[last].Seconds < lead)
                (lead, where) = (now - trail[last].Seconds, at);

            chased = trail[^1].Seconds - trail[0].Seconds;
        };

        var outcome = Play.Run(session, new Options("play") { From = 24, To = 25, Seed = 1 }, _story);

        Assert.True(outcome.Succeeded, _story.ToString());
        Assert.Equal(0, outcome.Deaths);
        Assert.True(chased > 15, $"The chase lasted only {chased:F1} s.");
        Assert.True(lead > 1, $"The spider came within {lead:F2} s of the player at {where}.");
    }
}
