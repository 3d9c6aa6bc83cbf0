namespace LastBell.Playtest;

/// <summary>One launch of the real game, with a save of its own that never reaches the disk.</summary>
public sealed class Session
{
    private readonly TextWriter _progress;
    private long _allocatedBytes;

    /// <summary>Starts at the loading scene with a save that holds only the checkpoint, unless a fuller one is given.</summary>
    /// <param name="course">Builds another course in place of the real one.</param>
    /// <param name="log">Receives the whole engine log, also after the game switches it off.</param>
    public Session(int checkPoint, int seed, TextWriter progress, PreferenceStore? save = null, Action? course = null, Action<LogLevel, string>? log = null)
    {
        _progress = progress;
        Save = save ?? new PreferenceStore { [PlayerPrefParamater.check_point] = checkPoint };
        var settings = LastBellGame.Settings(OutsideServices.Offline(), course) with { Seed = seed, Preferences = Save, ErrorSink = Report };
        GameLoop.Start(log is null ? settings : settings with { LogSink = log, KeepsLog = true });
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public static int CheckPoint => GameManager.Instance.PlayerProfile.checkPoint;

    public static int StageCount => RfHolder.Instance.checkPointController.listCheckPoint.Count;

    public PreferenceStore Save { get; }

    public int Errors { get; private set; }

    public Exception? FirstError { get; private set; }

    /// <summary>Frames since the player got control.</summary>
    public long Frames { get; private set; }

    public float Seconds => Frames * Clock.FixedStep;

    public long BytesPerFrame => _allocatedBytes / Math.Max(Frames, 1);

    public void Step()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step();
        _allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        Frames++;
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            Step();
    }

    /// <summary>Runs through the loading or reload scene until the player stands on the course. Those frames are not counted.</summary>
    public Session AwaitCourse(float idleSeconds = 0)
    {
        var counted = (Frames, _allocatedBytes);
        for (var limit = Seconds + 20; Scene.Index != SceneIndex.gameplay || Scene.IsNew; Step())
        {
            if (Seconds > limit)
                throw new RouteFailure("The course never loaded.");
        }

        Run(0.5f + idleSeconds);
        (Frames, _allocatedBytes) = counted;
        return this;
    }

    private void Report(Exception error)
    {
        FirstError ??= error;
        if (Errors++ < 3)
            _progress.WriteLine(error);
    }
}
