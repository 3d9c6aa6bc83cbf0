/*
 * Tests the journal that offline analytics writes to disk: its size limit and its behaviour when
 * the path cannot be used. Events go in through OfflineAnalytics and are read back from the file
 * as one JSON object per line. The two blocked cases use one analytics object before and after the
 * obstacle is removed, so they also prove that writing recovers.
 */
using System.Text.Json.Nodes;

namespace Morvale.Services.Tests;

public sealed class EventJournalTests : EngineTest
{
    [Fact]
    public void The_journal_stays_under_its_limit_and_keeps_the_newest_lines_whole()
    {
        const int Limit = 4000, Events = 500;
        using var folder = new TemporaryFolder();
        var path = folder.PathOf(EventJournal.FileName);
        for (var number = 1; number <= Events; number++)
        {
            // A new journal for each event means the limit must hold from what is on disk, not
            // from memory. The line break in the text must stay escaped, or ReadLines would yield
            // broken JSON.
            new OfflineAnalytics(new EventJournal(folder.Root, Limit)).Send("step", new("number", number), new("text", "two\nlines"));
            Assert.InRange(new FileInfo(path).Length, 1, Limit);
        }

        var kept = File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["data"]!["parameters"]!["number"]!).ToArray();
        Assert.True(kept.Length > 10);
        // The numbers left must run without a gap up to 500; if 20 lines were kept, they would be
        // 481 to 500.
        Assert.Equal(Enumerable.Range(Events - kept.Length + 1, kept.Length), kept);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_loses_only_the_lines_sent_meanwhile()
    {
        using var folder = new TemporaryFolder();
        var blocked = folder.PathOf("blocked");
        var analytics = new OfflineAnalytics(new EventJournal(blocked));
        // An ordinary file sits where the journal needs its folder, so the first write fails.
        File.WriteAllText(blocked, "");
        analytics.SetUserProperty("lost", "true");

        File.Delete(blocked);
        analytics.ReportAdRevenue(new AdRevenue("Mediation", "USD", 0, "unit", "Mediation", "Banner"));
        var line = JsonNode.Parse(Assert.Single(File.ReadLines(Path.Combine(blocked, EventJournal.FileName))))!;
        Assert.Equal(("ad_revenue", "Banner"), ((string?)line["kind"], (string?)line["data"]!["placement"]));
    }

    [Fact]
    public void A_pipe_in_the_journals_place_loses_its_lines_without_holding_up_the_game()
    {
        using var folder = new TemporaryFolder();
        var pipe = folder.Pipe(EventJournal.FileName);
        var analytics = new OfflineAnalytics(new EventJournal(folder.Root));
        // Opening a pipe for writing normally blocks until something reads from it, hence the
        // deadline.
        Deadline.Within("Writing to the journal", () => analytics.SetUserProperty("lost", "true"));

        File.Delete(pipe);
        analytics.SetUserProperty("kept", "true");
        Assert.Contains("kept", Assert.Single(File.ReadLines(pipe)));
    }
}
