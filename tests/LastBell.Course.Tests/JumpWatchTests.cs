using LastBell.Tests;

namespace LastBell.Course.Tests;

/// <summary>The watch itself, on a running jump from a pad over a void to a ledge as high, with nothing below.</summary>
public sealed class JumpWatchTests : IDisposable
{
    public void Dispose() => GameLoop.Stop();

    /// <summary>The longest running jump crosses about 5.4, so a gap of 3.8 is the most that is fair.</summary>
    [Theory]
    [InlineData(3.2f, false, false)]
    [InlineData(4.4f, false, true)]
    [InlineData(4.4f, true, false)]
    public void AGapOfMoreThanSeventyPercentOfTheLongestJumpIsReportedUnlessAGustBlowsTheJumpAlong(float gap, bool isBlown, bool isUnfair)
    {
        var story = new StringWriter();
        Transform landing = null!;
        var session = new Session(0, seed: 1, story, course: () => Yard.Build(
            start =>
            {
                start.Offset(0, -1, 2 + gap).Place("Ledge").Solid(new(0, 0.5f, 4), new(4, 1, 8), Layers.Default);
                landing = start.Offset(0, 0, 2 + gap + 7).Place("landing").Transform;
                if (isBlown)
                    start.Offset(0, 0, 1).Gust(4, 4, gap + 6, push: 7);
            },
            hasFloor: false)).AwaitCourse();
        var unfair = new List<string>();
        var jump = new JumpWatch(unfair.Add);
        session.Stepped += jump.Step;

        new Pilot(session, story).Jump(landing);

        // A blown jump is left out, not judged.
        Assert.Equal(isBlown ? 0 : 1, jump.Count);
        Assert.Equal(isUnfair, unfair.Count == 1);
    }
}
