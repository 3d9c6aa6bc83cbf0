using System.Text;
using System.Text.Json;

namespace LastBell.Course.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private static readonly string[] EveryKey =
    [
        "c_p", "wa", "p_t", "currentCount", "idskin", "countSelect", "timeMinutes", "timeSecond", "rate",
        .. from prefix in new[] { "type", "lock", "skin", "currentNumberReward_" } from id in Enumerable.Range(0, 12) select prefix + id,
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private FilePreferenceStore? _store;

    public static TheoryData<string> Saves =>
    [
        "",
        """{"c_p": 3, "wa""",
        "\0\u00ff\u00fe\u0001PK\u0003\u0004",
        "[1, 2, 3]",
        """{"c_p": "three", "wa": {"x": 1}, "idskin": 2.5}""",
        Everywhere(-1),
        Everywhere(int.MinValue),
        Everywhere(255),
        Everywhere(int.MaxValue),
        Everywhere(long.MaxValue),
    ];

    public void Dispose()
    {
        GameLoop.Stop();

        // The save is written in the background; the folder can go only once the last write has landed.
        _store?.FlushAndWait();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void TheGameStartsAndAStageCanBePlayed(string save)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.json"), save, Encoding.Latin1);
        var story = new StringWriter();
        var session = new Session(0, seed: 1, story, _store = new FilePreferenceStore(_folder.FullName)).AwaitCourse();

        new Pilot(session, story).PlayStage();

        Assert.True(Session.CheckPoint == 1 || Pilot.HasWon, story.ToString());
        Assert.Null(session.FirstError);
    }

    private static string Everywhere(long value) => JsonSerializer.Serialize(EveryKey.ToDictionary(key => key, _ => value));
}
