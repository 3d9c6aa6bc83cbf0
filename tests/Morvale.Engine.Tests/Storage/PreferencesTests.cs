using System.Diagnostics;
using System.Text.Json;

namespace Morvale.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _problems = new();

    private string SavePath => _folder.PathOf("preferences.json");

    private string[] ProblemLines => _problems.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public override void Dispose()
    {
        GameLoop.Quit();
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_given_store_carries_over_to_the_next_run_and_the_default_one_does_not()
    {
        var settings = new RunSettings { Preferences = new PreferenceStore { ["stage"] = 4 } };
        Restart(settings);
        Preferences.Set("coins", 0);
        Restart(settings);
        Assert.Equal((4, 0, 7), (Preferences.Get("stage"), Preferences.Get("coins", 7), Preferences.Get("other", 7)));

        settings = new RunSettings();
        Restart(settings);
        Preferences.Set("coins", 1);
        Restart(settings);
        Assert.False(Preferences.Has("coins"));
    }

    [Fact]
    public void A_change_reaches_the_disk_without_a_flush_while_the_game_is_paused()
    {
        StartIn(_folder.Root);
        Clock.Scale = 0;
        Preferences.Set("stage", 3);
        Frames();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));
        Assert.Equal(new Dictionary<string, int> { ["stage"] = 3 }, ReadSave());
    }

    [Fact]
    public void Quitting_waits_for_what_the_game_saves_as_it_closes()
    {
        var folder = _folder.PathOf("not/made/yet");
        StartIn(folder);
        new SceneObject("Saver").Add<SavesOnQuit>();
        for (var i = 1; i <= 200; i++)
        {
            Preferences.Set("frames", i);
            Frames();
        }

        GameLoop.Quit();
        StartIn(folder);
        Assert.Equal((200, -1), (Preferences.Get("frames"), Preferences.Get("quit")));
        Assert.Empty(ProblemLines);
    }

    [Fact]
    public void A_dropped_run_lets_its_begun_save_land_before_the_next_run_starts()
    {
        StartIn(_folder.Root);
        Preferences.Set("stage", 5);
        Frames();
        GameLoop.Stop();
        Assert.Equal(5, ReadSave()["stage"]);

        File.Delete(SavePath);
        StartIn(_folder.Root);
        Preferences.Set("stage", 6);
        GameLoop.Stop();
        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"stage": 3, "co""")]
    [InlineData("""{"stage": 3, "coins": "many"}""")]
    [InlineData("""{"stage": 3000000000}""")]
    public void An_unreadable_save_is_set_aside_and_never_overwritten(string content)
    {
        File.WriteAllText(_folder.PathOf("preferences.unreadable-1.json"), "an earlier one");
        File.WriteAllText(SavePath, content);
        StartIn(_folder.Root);
        Assert.False(Preferences.Has("stage"));
        Preferences.Set("stage", 1);
        GameLoop.Quit();

        Assert.Single(ProblemLines);
        Assert.Equal(1, ReadSave()["stage"]);
        Assert.Equal("an earlier one", File.ReadAllText(_folder.PathOf("preferences.unreadable-1.json")));
        Assert.Equal(content, File.ReadAllText(_folder.PathOf("preferences.unreadable-2.json")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_line_and_is_tried_again_on_quitting()
    {
        var folder = _folder.PathOf("blocked");
        File.WriteAllText(folder, "a file stands where the folder should be");
        var store = StartIn(folder);
        for (var stage = 1; stage <= 3; stage++)
        {
            Preferences.Set("stage", stage);
            store.FlushAndWait();
        }

        Assert.Equal(3, Preferences.Get("stage"));
        File.Delete(folder);
        GameLoop.Quit();

        StartIn(folder);
        Assert.Equal(3, Preferences.Get("stage"));
        Assert.Contains(folder, Assert.Single(ProblemLines));
    }

    [Fact]
    public void A_writer_killed_at_random_moments_leaves_the_whole_state_of_one_frame()
    {
        const int Kills = 15, Keys = 300;
        var random = new Random(1);
        var saved = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Morvale.Engine.SaveWriter.dll");
            using var writer = Process.Start(new ProcessStartInfo("dotnet", [program, _folder.Root, $"{Keys}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            Assert.Equal($"{saved + 1}", writer.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(5, 40));
            writer.Kill();
            writer.WaitForExit();
            Assert.Equal(128 + 9, writer.ExitCode);

            var save = ReadSave();
            Assert.Equal(Keys, save.Count);
            var frame = Assert.Single(save.Values.Distinct());
            Assert.True(frame > saved);
            saved = frame;
        }
    }

    private FilePreferenceStore StartIn(string folder)
    {
        var store = new FilePreferenceStore(folder, _problems);
        Restart(new RunSettings { Preferences = store });
        return store;
    }

    private Dictionary<string, int> ReadSave() => JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SavePath))!;

    private sealed class SavesOnQuit : Component
    {
        protected override void OnQuit() => Preferences.Set("quit", -1);
    }
}
