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
        var (count, unfair) = Watch(gap, start =>
        {
            if (isBlown)
                start.Offset(0, 0, 1).Gust(4, 4, gap + 6, push: 7);
        });

        // A blown jump is left out, not judged.
        Assert.Equal(isBlown ? 0 : 1, count);
        Assert.Equal(isUnfair, unfair.Count == 1);
    }

    /// <summary>
    /// A jump taken from the middle of a carrier, which the player still rides as they leave it, is judged too, from the place on
    /// the carrier that was left.
    /// </summary>
    [Theory]
    [InlineData(3.2f, false)]
    [InlineData(4, true)]
    public void AJumpFromTheMiddleOfACarrierIsJudged(float gap, bool isUnfair)
    {
        const float Carrier = 4;
        var (count, unfair) = Watch(Carrier + gap, start => start.Offset(0, 0, 4).Shuttle(start.Offset(0, 0, 4), waits: true, width: 4, length: Carrier), pilot =>
        {
            Input.Press(Key.W);
            pilot.Until(() => Pilot.Position.Z > 5.2f, 5, "the middle of the carrier");
            Input.Press(Key.Space);
            pilot.Until(() => !Pilot.Player.isGrounded, 1, "the take-off");
            Assert.Equal("Shuttle", Pilot.Player.Transform.Parent?.SceneObject.Name);
            Input.Release(Key.Space);
            pilot.Until(() => Pilot.Player.isGrounded && Pilot.Position.Z > 7, 3, "the landing");
            Input.Release(Key.W);
        });

        Assert.Equal(1, count);
        Assert.True(isUnfair == (unfair.Count == 1), string.Join(Environment.NewLine, unfair));
    }

    private static (int Count, List<string> Unfair) Watch(float gap, Action<Spot> pieces, Action<Pilot>? jump = null)
    {
        var story = new StringWriter();
        Transform landing = null!;
        var session = new Session(0, seed: 1, story, course: () => Yard.Build(
            start =>
            {
                start.Offset(0, -1, 2 + gap).Place("Ledge").Solid(new(0, 0.5f, 4), new(4, 1, 8), Layers.Default);
                landing = start.Offset(0, 0, 2 + gap + 7).Place("landing").Transform;
                pieces(start);
            },
            hasFloor: false)).AwaitCourse();
        var unfair = new List<string>();
        var watch = new JumpWatch(unfair.Add);
        session.Stepped += watch.Step;

        var pilot = new Pilot(session, story);
        (jump ?? (pilot => pilot.Jump(landing)))(pilot);
        return (watch.Count, unfair);
    }
}
