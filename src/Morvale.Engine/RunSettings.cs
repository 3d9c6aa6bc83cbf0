namespace Morvale.Engine;

/// <summary>What a host gives the engine for one run. The defaults suit a headless game that touches nothing outside.</summary>
public sealed record RunSettings
{
    /// <summary>The scenes by index; the first is loaded at the start.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; } = 1;

    public DeviceFacts Device { get; init; } = new();

    public IAndroidBridge? Android { get; init; }

    /// <summary>Data assets that can be asked for by path, with "/" between folders.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>The saved progress; without a store, an empty one in memory that ends with the run.</summary>
    public PreferenceStore? Preferences { get; init; }

    /// <summary>The calendar clock; without one, a clock that moves with the frames.</summary>
    public TimeProvider? WallClock { get; init; }

    public Action<LogLevel, string> LogSink { get; init; } = static (level, text) => Console.Error.WriteLine($"{level}: {text}");

    /// <summary>Keeps the log writing after the game switches it off, so that a check can read every warning of a run.</summary>
    public bool KeepsLog { get; init; }

    /// <summary>Receives every exception that game code throws, whatever the log switch says.</summary>
    public Action<Exception> ErrorSink { get; init; } = static error => Console.Error.WriteLine(error);
}
