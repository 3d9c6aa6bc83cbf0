/*
 * Follows preferences from a call to Set, through the store of the current run, to the file on
 * disk and back into a later run. StartIn begins a run on a store in the temporary folder, while
 * ReadSave looks at the file itself, past the store. What the store has to report goes to
 * _problems, one line for each problem, and to a notice that can be taken once. Quit saves what is
 * still unsaved and waits for it, whereas Stop waits only for a save already begun, so the choice
 * between them matters in each test.
 */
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
        // Quitting comes before the folder is deleted, so that no save is still being written into
        // it.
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
        // A stored 0 counts as a value and beats the fallback of 7; only the missing key gets the
        // fallback.
        Assert.Equal((4, 0, 7), (Preferences.Get("stage"), Preferences.Get("coins", 7), Preferences.Get("other", 7)));

        // No store is named here, so each run gets a default one of its own, even from the same
        // settings object.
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

        // The file may turn up after the frame has returned, hence the wait. Reading it as soon as
        // it exists relies on the save taking its final name only when it is complete.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));
        Assert.Equal(new Dictionary<string, int> { ["stage"] = 3 }, ReadSave());
    }

    [Fact]
    public void Quitting_waits_for_what_the_game_saves_as_it_closes()
    {
        // None of these folders exists, so the store has to make the whole path.
        var folder = _folder.PathOf("not/made/yet");
        StartIn(folder);
        new SceneObject("Saver").Add<SavesOnQuit>();
        // A change in every frame keeps new values coming while earlier saves may still be on
        // their way; the last, 200, has to win.
        for (var i = 1; i <= 200; i++)
        {
            Preferences.Set("frames", i);
            Frames();
        }

        GameLoop.Quit();
        // The new store sees only what is on disk, so finding -1 shows that Quit waited for the
        // value set in OnQuit.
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
        // The frame above has begun a save, and Stop returns only once it has landed, so the file
        // can be read without waiting.
        GameLoop.Stop();
        Assert.Equal(5, ReadSave()["stage"]);

        File.Delete(SavePath);
        StartIn(_folder.Root);
        Preferences.Set("stage", 6);
        // No frame has run since the change, so no save was begun, and Stop does not begin one as
        // Quit would.
        GameLoop.Stop();
        Assert.False(File.Exists(SavePath));
    }

    /// <summary>
    /// The last entry is a valid save followed by 1,048,576 blanks, so its length alone is what
    /// gets it refused.
    /// </summary>
    public static TheoryData<string> UnreadableSaves =>
    [
        "",
        "null",
        "[1]",
        "\"stage\"",
        """{"stage": 3, "co""",
        """{"stage": 3}""" + new string(' ', 1 << 20),
    ];

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void An_unreadable_save_is_set_aside_never_overwritten_and_told_once(string content)
    {
        // With number 1 taken, the store has to move on to 2 instead of overwriting the earlier
        // file.
        File.WriteAllText(_folder.PathOf("preferences.unreadable-1.json"), "an earlier one");
        File.WriteAllText(SavePath, content);
        var store = StartIn(_folder.Root);
        Assert.False(Preferences.Has("stage"));
        Preferences.Set("stage", 1);
        GameLoop.Quit();

        Assert.Single(ProblemLines);
        Assert.Equal(1, ReadSave()["stage"]);
        Assert.Equal("an earlier one", File.ReadAllText(_folder.PathOf("preferences.unreadable-1.json")));
        Assert.Equal(content, File.ReadAllText(_folder.PathOf("preferences.unreadable-2.json")));
        Assert.True(store.TryTakeNotice(out var notice));
        Assert.Contains(_folder.PathOf("preferences.unreadable-2.json"), notice);
        // Taking the notice uses it up.
        Assert.False(store.TryTakeNotice(out _));
    }

    [Fact]
    public void A_value_of_the_wrong_type_falls_back_alone_and_the_save_as_it_was_is_kept_beside()
    {
        const string Content = """
            {"stage": 3.0, "coins": "7", "skin": -2e0, "lock": 2.5, "big": 3000000000, "rate": true, "wa": {"x": 1},
             "none": null, "word": "many", "text": "\ud800", "\udc00": 1, "idskin": 1}
            """;
        File.WriteAllText(SavePath, Content);
        var store = StartIn(_folder.Root);
        Assert.Equal(new Dictionary<string, int> { ["stage"] = 3, ["coins"] = 7, ["skin"] = -2, ["idskin"] = 1 }, store.Values);
        Preferences.Set("stage", 4);
        GameLoop.Quit();

        Assert.Equal(4, ReadSave()["stage"]);
        Assert.Equal(Content, File.ReadAllText(_folder.PathOf("preferences.unreadable-1.json")));
        // The comma after "text" shows that one more name follows, that of the broken key; how it
        // is written is left open.
        Assert.Contains("\"lock\", \"big\", \"rate\", \"wa\", \"none\", \"word\", \"text\", ", Assert.Single(ProblemLines));
        Assert.True(store.TryTakeNotice(out var notice));
        Assert.Contains(_folder.PathOf("preferences.unreadable-1.json"), notice);
    }

    /// <summary>A pipe would hold the game on a black window until someone wrote to it, and a device would fill its memory.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a device without end")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    public void Something_other_than_a_plain_file_is_set_aside_unread_and_a_pipe_in_the_writers_way_is_cleared(string what)
    {
        if (what == "a pipe")
            _folder.Pipe("preferences.json");
        else if (what == "a folder")
            Directory.CreateDirectory(SavePath);
        else if (what == "a link to a folder")
            Directory.CreateSymbolicLink(SavePath, Directory.CreateDirectory(_folder.PathOf("other")).FullName);
        else
            File.CreateSymbolicLink(SavePath, "/dev/zero");

        // This is the name the writer uses for its unfinished file. Opening a pipe for writing
        // blocks until someone reads from it, so the writer has to clear it away first.
        _folder.Pipe("preferences.json.tmp");
        // The constructor reads the save, so the deadline turns a read that never ends into a
        // failed test instead of a stuck one.
        var store = Deadline.Within("Reading the save", () => new FilePreferenceStore(_folder.Root, _problems));
        Restart(new RunSettings { Preferences = store });
        Preferences.Set("stage", 2);
        Frames();
        Deadline.Within("Writing the save", () => store.AwaitWrites());

        Assert.Equal(2, ReadSave()["stage"]);
        var aside = _folder.PathOf("preferences.unreadable-1.json");
        // Path.Exists accepts a folder and a pipe as well, where File.Exists would say no to a
        // folder.
        Assert.True(Path.Exists(aside));
        // The folder "other" is made in one case only, and there it must stay: the link is moved
        // aside, not what it leads to.
        Assert.Equal(what == "a link to a folder", Directory.Exists(_folder.PathOf("other")));
        Assert.Contains(aside, Assert.Single(ProblemLines));
        Assert.True(store.TryTakeNotice(out _));
    }

    /// <summary>The save may be read from wherever a link leads, but the game writes in its own folder alone.</summary>
    [Fact]
    public void A_link_to_a_save_elsewhere_is_read_and_replaced_by_a_file_of_its_own_leaving_the_other_untouched()
    {
        Directory.CreateDirectory(_folder.PathOf("elsewhere"));
        var elsewhere = _folder.PathOf("elsewhere/kept.json");
        File.WriteAllText(elsewhere, """{"stage": 4}""");
        File.CreateSymbolicLink(SavePath, elsewhere);
        StartIn(_folder.Root);
        Assert.Equal(4, Preferences.Get("stage"));
        Preferences.Set("stage", 5);
        GameLoop.Quit();

        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(5, ReadSave()["stage"]);
        Assert.Equal("""{"stage": 4}""", File.ReadAllText(elsewhere));
        // Neither a temporary file nor one set aside may be left next to the target of the link.
        Assert.Equal(["kept.json"], Directory.GetFileSystemEntries(_folder.PathOf("elsewhere")).Select(Path.GetFileName));
        Assert.Empty(ProblemLines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_line_and_is_tried_again_on_quitting()
    {
        var folder = _folder.PathOf("blocked");
        // A file under the folder's name makes every attempt to create the folder fail.
        File.WriteAllText(folder, "a file stands where the folder should be");
        var store = StartIn(folder);
        for (var stage = 1; stage <= 3; stage++)
        {
            Preferences.Set("stage", stage);
            // Three failed writes in a row must give one line in all, while the values stay
            // readable in memory.
            store.FlushAndWait();
        }

        Assert.Equal(3, Preferences.Get("stage"));
        // With the obstacle gone, the attempt made on quitting can succeed and brings the last
        // stage, 3, to disk.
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
            // The line also shows that the writer is up. It starts one past the frame found in the
            // save, so each round proves that the last one left a save that can be loaded.
            Assert.Equal($"{saved + 1}", writer.StandardOutput.ReadLine());
            // From 5 to 39 ms, as the upper bound is left out. The seed fixes the delays but not
            // where in its work the writer is hit.
            Thread.Sleep(random.Next(5, 40));
            writer.Kill();
            writer.WaitForExit();
            // The status for SIGKILL, 9, so the writer was still running and had not failed by
            // itself.
            Assert.Equal(128 + 9, writer.ExitCode);

            var save = ReadSave();
            Assert.Equal(Keys, save.Count);
            // All 300 keys must hold the same number; two different ones would mean a save mixed
            // from two frames.
            var frame = Assert.Single(save.Values.Distinct());
            Assert.True(frame > saved);
            saved = frame;
        }
    }

    private FilePreferenceStore StartIn(string folder)
    {
        // The store reads the folder here, before Restart, so a test that wants to see what the
        // last run saved has to quit or stop that run first.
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
