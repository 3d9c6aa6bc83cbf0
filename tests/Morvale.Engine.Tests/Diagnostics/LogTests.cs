/*
 * Restarts the engine with the log kept or not, then checks that the warning and the error written
 * after switching Log off arrive only if kept.
 */
namespace Morvale.Engine.Tests;

public sealed class LogTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void ASwitchedOffLogWritesOnlyWhenTheRunKeepsIt(bool keeps, int written)
    {
        Restart(new RunSettings { KeepsLog = keeps });
        Log.Warning("before");
        Log.IsEnabled = false;
        Log.Warning("after");
        Log.Error("after");

        Assert.Equal(written + 1, Logged.Count);
        Assert.Equal((LogLevel.Warning, "before"), Logged[0]);
    }
}
