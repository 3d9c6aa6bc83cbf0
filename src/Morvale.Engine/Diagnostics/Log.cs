/*
 * Passes each message with its level to the sink in the run settings, or drops it.
 */
namespace Morvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    private static readonly Scoped<bool> Enabled = Scoped.ToRun(() => true);

    public static bool IsEnabled
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    private static void Write(LogLevel level, string text)
    {
        // Either switch is enough, so turning IsEnabled off silences nothing while the settings
        // keep the log.
        if (IsEnabled || GameLoop.Settings.KeepsLog)
            GameLoop.Settings.LogSink(level, text);
    }
}
