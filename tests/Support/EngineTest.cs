// A process holds one running game, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Morvale.Testing;

/// <summary>
/// Gives each test a fresh game, and fails it when any component throws. Make scene objects in a constructor: field initialisers
/// run before the game starts.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<Exception> _errors = [];

    protected EngineTest() => Restart(new RunSettings());

    /// <summary>Every line written to the engine log since the last start.</summary>
    protected List<(LogLevel Level, string Text)> Logged { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Stop();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    protected void Restart(RunSettings settings)
    {
        Logged.Clear();
        GameLoop.Start(settings with { ErrorSink = _errors.Add, LogSink = (level, text) => Logged.Add((level, text)) });
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step();
            FailOnErrors();
        }
    }

    /// <summary>Runs frames for this much real time.</summary>
    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FixedStep));

    /// <summary>Runs frames until the condition holds, and returns the real seconds that took.</summary>
    protected float Until(
        Func<bool> condition,
        float limit = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * Clock.FixedStep < limit, $"Not within {limit} s: {what}");
            Frames();
        }

        return frames * Clock.FixedStep;
    }

    /// <summary>Steps one frame that is expected to report errors, and hands them over.</summary>
    protected Exception[] FrameWithErrors()
    {
        GameLoop.Step();
        return TakeErrors();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");

    private Exception[] TakeErrors()
    {
        Exception[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void FailOnErrors()
    {
        if (_errors.Count > 0)
            throw new AggregateException("The game reported errors.", TakeErrors());
    }
}
