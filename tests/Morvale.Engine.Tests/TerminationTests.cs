/*
 * Starts a real game process, sends it SIGTERM once or twice, and checks its exit status, its
 * error output and, where it quits in order, its save. A separate process is needed because the
 * signal ends the whole program.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Morvale.Engine.Tests;

public sealed class TerminationTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A game that carries on quits with its save; one stuck in its main thread is ended all the same.</summary>
    [Theory]
    [InlineData("quits", 1, 0, "")]
    [InlineData("hangs", 1, 143, "finished no frame for 1 s")]
    [InlineData("hangs", 2, 143, "told to end a second time")]
    public void A_signal_ends_the_game(string behaviour, int signals, int status, string said)
    {
        // Long enough, where a second signal is sent, that only the signal can have ended it.
        var patience = signals == 2 ? 60 : 1;
        var program = Path.Combine(AppContext.BaseDirectory, "Morvale.Engine.SaveWriter.dll");
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, _folder.Root, "3", $"{patience}", behaviour])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            // The first line shows that the game is running; a signal sent earlier could hit the
            // runtime while it is still starting.
            Assert.NotNull(game.StandardOutput.ReadLine());
            for (var signal = 0; signal < signals; signal++)
            {
                Thread.Sleep(300);
                // Process.Kill would send SIGKILL, which a program cannot handle, so the kill
                // command sends SIGTERM instead.
                using var kill = Process.Start("kill", ["-TERM", $"{game.Id}"]);
                kill.WaitForExit();
            }

            // These 15 s lie between the two values of patience: 1 s can run out in that time, 60
            // s cannot.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game never ended.");
            // 143 is 128 + 15, the status of a process ended by SIGTERM.
            Assert.Equal(status, game.ExitCode);
            var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (said == "")
            {
                Assert.Empty(lines);
                var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(_folder.PathOf("preferences.json")))!;
                // What is left of the output after the first line is one number, which the save
                // must match.
                Assert.Equal(int.Parse(game.StandardOutput.ReadToEnd()), saved["key0"]);
            }
            else
            {
                Assert.Contains(said, Assert.Single(lines));
            }
        }
        finally
        {
            // After a failed check a hanging game would otherwise outlive the test.
            if (!game.HasExited)
                game.Kill();
        }
    }
}
