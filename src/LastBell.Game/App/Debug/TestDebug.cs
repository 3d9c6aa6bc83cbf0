/*
 * Writes one fixed info line to the log when called.
 */
namespace LastBell.Game;

public sealed class TestDebug : Component
{
    public void DebugLogTest() => Log.Info("Test Debug Log");
}
