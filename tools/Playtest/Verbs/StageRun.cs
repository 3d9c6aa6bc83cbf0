namespace LastBell.Playtest;

/// <summary>
/// One stage played from a cold start. It counts the frames in which the player stands free, and since runs repeat exactly,
/// such a count names the same moment in another run.
/// </summary>
internal sealed class StageRun
{
    private Action? _due;
    private int _dueAt;

    public StageRun(int stage, Options options, TextWriter progress, float idleSeconds = 0)
    {
        Session = new Session(stage, options.Seed, progress).AwaitCourse(idleSeconds);
        Pilot = new Pilot(Session, progress, options.Trace);
        Pilot.SolvedStage += () => SolvedAt = Moments + 1;
        Session.Stepped += Count;
    }

    public Session Session { get; }

    public Pilot Pilot { get; }

    public int Moments { get; private set; }

    /// <summary>The first moment after the stage's last puzzle, if it has one.</summary>
    public int? SolvedAt { get; private set; }

    /// <summary>The stages that the options ask for.</summary>
    public static IEnumerable<int> Stages(Options options)
    {
        new Session(0, options.Seed, TextWriter.Null).AwaitCourse();
        return Enumerable.Range(0, Math.Min(options.To ?? int.MaxValue, Session.StageCount)).Skip(options.From);
    }

    public void At(int moment, Action action) => (_dueAt, _due) = (moment, action);

    /// <summary>Plays to the stage's end, and says what went wrong, if anything.</summary>
    public string? Play()
    {
        try
        {
            Pilot.PlayStage();
        }
        catch (RouteFailure failure)
        {
            return failure.Message;
        }

        return Session.Errors > 0 ? "The game reported errors." : _due is null ? null : "The stage ended before the planned moment.";
    }

    private void Count()
    {
        // Past the win panel the game may load another scene, which has no player.
        if (Scene.Index != SceneIndex.gameplay || !Pilot.IsStanding || ++Moments != _dueAt)
            return;

        // Whoever takes over may leave the course, where there is no player to count.
        Session.Stepped -= Count;
        var due = _due;
        _due = null;
        due?.Invoke();
    }
}
