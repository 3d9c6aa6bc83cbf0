/*
 * Runs one game through two saving problems: a broken preferences file found before the start,
 * then a save folder that stops taking writes. The store writes its complaints to the same writer
 * throughout, so the test can compare what the player reads with what was reported. Each step
 * needs the toast state that the step before it left.
 */
namespace LastBell.Tests;

public sealed class SaveNoticeTests : ScreenTest
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _problems = new();

    private string SaveFolder => _folder.PathOf("LastBell");

    public override void Dispose()
    {
        base.Dispose();
        // Pending writes are awaited first, so that none lands in the folder while it is being
        // deleted.
        Save.AwaitWrites();
        _folder.Dispose();
    }

    /// <summary>What is found before the window has a toast line waits for it, and nothing cuts a notice short.</summary>
    [Fact]
    public void A_save_set_aside_and_a_folder_that_later_fails_are_each_told_once_in_the_toast_line_long_enough_to_read()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "preferences.json"), """{"c_p": 3, "wa""");
        Save = new FilePreferenceStore(SaveFolder, _problems);
        Start();
        var toast = Scene.Find<NotificationPanel>()!.txmsg;
        Assert.True(Shows(toast));
        Assert.Contains(Path.Combine(SaveFolder, "preferences.unreadable-1.json"), toast.Text);
        Assert.Equal(Color.Red, toast.Color);

        // Another message takes the line here, and the notice has to return whole once that
        // message has gone.
        var first = toast.Text;
        Player.playerWeapons.ChangeWeapon(WeaponType.BazookaFruit);
        Frames(2);
        Tap(Key.F);
        Assert.Equal("Collect Food", toast.Text);
        Until(() => !Shows(toast));
        Until(() => Shows(toast), limit: 1);
        Assert.Equal(first, toast.Text);

        // The play-time clock saves every second, so the next write finds a file where the folder was.
        Save.AwaitWrites();
        Directory.Delete(SaveFolder, recursive: true);
        File.WriteAllText(SaveFolder, "");
        // Reading time goes by length, 15 characters a second: a notice of 90 characters must stay
        // between 5.9 and 6.05 seconds.
        Assert.InRange(Until(() => !Shows(toast), limit: 30), first.Length / 15f - 0.1f, first.Length / 15f + 0.05f);

        Until(() => Shows(toast), limit: 5);
        Assert.Contains($"cannot be saved in {SaveFolder}", toast.Text);
        Until(() => !Shows(toast), limit: 30);
        Seconds(3);
        Assert.False(Shows(toast));
        Assert.Equal(2, _problems.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }
}
