using System.Text;
using System.Text.Json;

namespace LastBell.Course.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string CheckPointKey = "c_p";

    /// <summary>Every key that the game reads, with the per-skin ones for each skin there is.</summary>
    private static readonly string[] EveryKey =
    [
        CheckPointKey, "wa", "p_t", "currentCount", "idskin", "countSelect", "timeMinutes", "timeSecond", "rate",
        .. from prefix in new[] { "type", "lock", "skin", "currentNumberReward_" }
           from skin in Enum.GetValues<SkinChar>()
           select prefix + (int)skin,
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private FilePreferenceStore? _store;

    public static TheoryData<string> Saves =>
    [
        "",
        """{"c_p": 3, "wa""",
        "\0\u00ff\u00fe\u0001PK\u0003\u0004",
        "[1, 2, 3]",
        "null",
        "\"c_p\"",
        """{"c_p": "three", "wa": {"x": 1}, "idskin": 2.5}""",
        """{"c_p": null, "rate": true, "timeSecond": [1], "type3": 1e99}""",
        Everywhere(-1),
        Everywhere(int.MinValue),
        Everywhere(255),
        Everywhere(int.MaxValue),
        Everywhere(long.MaxValue),

        // The same values under every other key, while the first stage is played.
        Everywhere(-1, checkPoint: 0),
        Everywhere(int.MinValue, checkPoint: 0),
        Everywhere(255, checkPoint: 0),
        Everywhere(int.MaxValue, checkPoint: 0),

        // A checkpoint far past the last, with the rest of the save sound.
        """{"c_p": 2147483647}""",
        """{"c_p": 1000000, "idskin": 3, "countSelect": 1}""",
    ];

    public void Dispose()
    {
        GameLoop.Stop();

        // The save is written in the background; the folder can go only once the last write has landed.
        _store?.FlushAndWait();
        _folder.Delete(recursive: true);
    }

    /// <summary>Opens and shuts the shop, which reads every skin's keys, plays a whole stage, and finds its checkpoint saved.</summary>
    [Theory]
    [MemberData(nameof(Saves))]
    public void TheGameStartsAndAStageCanBePlayed(string save)
    {
        var path = Path.Combine(_folder.FullName, FilePreferenceStore.FileName);
        File.WriteAllText(path, save, Encoding.Latin1);
        var story = new StringWriter();
        var session = new Session(0, seed: 1, story, _store = new FilePreferenceStore(_folder.FullName, story)).AwaitCourse();
        var start = Session.CheckPoint;
        Assert.InRange(start, 0, Session.StageCount - 1);

        Input.Tap(Key.Tab);
        session.Run(1);
        Assert.True(UIManager.Instance.ShopUi.IsVisible(), "The shop did not open.");
        Input.Tap(Key.Escape);
        session.Run(1);
        Assert.False(UIManager.Instance.ShopUi.IsVisible(), "The shop did not close.");

        var from = Pilot.Position;
        new Pilot(session, story).PlayStage();

        Assert.True(Session.CheckPoint == start + 1 || Pilot.HasWon, story.ToString());
        Assert.True(Vector3.Distance(from, Pilot.Position) > 5, "The player never went anywhere.");
        Assert.Null(session.FirstError);
        if (!Pilot.HasWon)
        {
            _store.FlushAndWait();
            var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path));
            Assert.Equal(start + 1, saved![CheckPointKey]);
        }
    }

    /// <summary>A whole number written as a decimal or a text is taken, and a senseless value costs only its own key.</summary>
    [Theory]
    [InlineData("""{"c_p": 3.0, "wa": "none", "p_t": "2"}""")]
    [InlineData("""{"c_p": "3", "wa": 1.5, "idskin": [2]}""")]
    public void TheCheckpointOutlivesAValueOfTheWrongType(string save)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, FilePreferenceStore.FileName), save);
        var story = new StringWriter();
        new Session(0, seed: 1, story, _store = new FilePreferenceStore(_folder.FullName, story)).AwaitCourse();
        Assert.Equal(3, Session.CheckPoint);
    }

    private static string Everywhere(long value, int? checkPoint = null) => JsonSerializer.Serialize(
        EveryKey.ToDictionary(key => key, key => key == CheckPointKey ? checkPoint ?? value : value));
}
