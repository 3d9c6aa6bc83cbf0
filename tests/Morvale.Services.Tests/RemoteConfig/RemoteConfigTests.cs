/*
 * Follows the remote config manager from start-up through its fetch to the values that callers
 * read. Start places it with four entries; it waits for analytics, then either takes the defaults
 * or sets them on the service, fetches and activates. ScriptedService posts its answers to the
 * game loop, so tests must run frames or use Until before reading. A separate theory covers the
 * check of the entry list.
 */
namespace Morvale.Services.Tests;

public sealed class RemoteConfigTests : ServicesTest
{
    private readonly ScriptedService _service = new();

    private static RemoteConfigManager Manager => RemoteConfigManager.Instance;

    /// <summary>
    /// Reads each key with the getter for its type. Every read of a missing key logs a line, so
    /// using this also changes the log.
    /// </summary>
    private static (int, bool, bool, string) Values =>
        (Manager.GetInt("gap"), Manager.GetBool("on"), Manager.GetBool("garbled"), Manager.GetString("title"));

    [Fact]
    public void Keys_read_as_missing_until_analytics_is_ready_and_then_as_their_trimmed_defaults()
    {
        Start(_service, fetches: false, status: null);
        Seconds(1);
        Assert.False(Manager.isFetchSuccess);
        Assert.Equal((0, false, false, ""), Values);
        Assert.Contains("REMOTE CONFIG : cannot find parameter : gap", LogLines);

        Analytics.Answer(AnalyticsStatus.Available);
        Frames();
        // Cleared so that the log holds just what the single read of Values below writes.
        Logged.Clear();
        Assert.True(Manager.isFetchSuccess);
        Assert.Equal((12, true, false, "Hello"), Values);
        // The default "yes" is no boolean, so the key gets an empty value and reads as missing,
        // while " TRUE" is accepted despite its space and capitals.
        Assert.Equal(["REMOTE CONFIG : cannot find parameter : garbled"], LogLines);
        Assert.Equal(["12", "True", "", "Hello"], Manager.remoteConfigData.RemoteConfigList.Select(entry => entry.value));
        // With fetching off the service is left alone, yet isFetchSuccess is true: the flag says
        // that values are ready.
        Assert.Null(_service.Defaults);
    }

    [Fact]
    public void A_successful_fetch_replaces_every_key_once_it_is_activated()
    {
        _service.LastFetch = new FetchReport(FetchResult.Success);
        Start(_service);
        Frames();
        Assert.Equal(RemoteFetchStatus.Fetching, Manager.FetchStatus);

        Until(() => Manager.isFetchSuccess);
        // The service receives the default as written; trimming applies to the values the manager
        // keeps.
        Assert.Equal(" 12 ", _service.Defaults!["gap"]);
        Assert.Equal((45, false, true, "Fetched"), Values);
        Assert.Equal(["45", "False", "True", "Fetched"], Manager.remoteConfigData.RemoteConfigList.Select(entry => entry.value));
        Assert.Equal("RemoteConfig Fetched True", LogLines.Last());
    }

    /// <summary>
    /// The rows pair the way the call ended with the report it left. Lines are matched by their
    /// start because the throttled one goes on after "until".
    /// </summary>
    [Theory]
    [InlineData(FetchEnd.Faulted, FetchResult.Failure, FetchFailure.Error, "Fetch failed for unknown reason")]
    [InlineData(FetchEnd.Faulted, FetchResult.Failure, FetchFailure.None, "Fetch encountered an error.")]
    [InlineData(FetchEnd.Completed, FetchResult.Failure, FetchFailure.Throttled, "Fetch throttled until ")]
    [InlineData(FetchEnd.Canceled, FetchResult.Pending, FetchFailure.None, "Latest Fetch call still pending.")]
    public void A_failed_fetch_ends_the_cycle_on_the_defaults_and_says_so(FetchEnd end, FetchResult result, FetchFailure failure, string line)
    {
        (_service.End, _service.LastFetch) = (end, new FetchReport(result, Failure: failure));
        Start(_service);
        // isFetchSuccess turns true after a failure as well. The outcome is told by the last log
        // line, which says False.
        Until(() => Manager.isFetchSuccess);

        Assert.StartsWith(line, Logged[^2].Text);
        Assert.Equal("RemoteConfig Fetched False", Logged[^1].Text);
        Assert.Equal(RemoteFetchStatus.FetchFinish, Manager.FetchStatus);
        Assert.Equal((12, true, false, "Hello"), Values);
    }

    [Fact]
    public void The_offline_service_answers_with_the_defaults()
    {
        Start(new OfflineRemoteConfig());
        Until(() => Manager.isFetchSuccess);
        Assert.Equal("RemoteConfig Fetched True", LogLines.Last());
        Assert.Equal((12, true, false), (Manager.GetInt("gap"), Manager.GetBool("on"), Manager.GetBool("garbled")));
    }

    /// <summary>
    /// Element 1 is the second entry, counted from zero. The rows also fix the order of checks: " "
    /// and "2.5" under the repeated key "a" are reported as empty and invalid, not as duplicates.
    /// </summary>
    [Theory]
    [InlineData("b", "2", "")]
    [InlineData(" ", "2", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("a", " ", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("a", "2.5", "element 1 : default value IS INVALID")]
    [InlineData("a", "2", "element 1 : Key is already existed")]
    public void The_list_check_names_the_first_fault(string key, string defaultValue, string expected)
    {
        var message = "untouched";
        List<RemoteConfigEntry> list = [Entry("a", RemoteConfigType.BOOL, "false"), Entry(key, RemoteConfigType.INT, defaultValue)];
        Assert.Equal(expected == "", RemoteConfigData.IsValidRemoteConfigList(list, ref message));
        // A valid list must clear the message, since it begins as "untouched" and is expected to
        // be empty.
        Assert.Equal(expected, message);
    }

    private static RemoteConfigEntry Entry(string key, RemoteConfigType type, string defaultValue) =>
        new() { key = key, type = type, defaultValue = defaultValue };

    /// <summary>
    /// With a null status analytics stays unanswered, which holds the manager at its start. The
    /// padded defaults are there to test trimming.
    /// </summary>
    private void Start(IRemoteConfigService service, bool fetches = true, AnalyticsStatus? status = AnalyticsStatus.Available)
    {
        StartTracking(status);
        List<RemoteConfigEntry> entries =
        [
            Entry("gap", RemoteConfigType.INT, " 12 "),
            Entry("on", RemoteConfigType.BOOL, " TRUE"),
            Entry("garbled", RemoteConfigType.BOOL, "yes"),
            Entry("title", RemoteConfigType.STRING, " Hello "),
        ];
        Place(new RemoteConfigManager
        {
            remoteConfigService = service,
            remoteConfigData = new RemoteConfigData { isGetRemoteConfig = fetches, RemoteConfigList = entries },
        });
    }

    private sealed class ScriptedService : IRemoteConfigService
    {
        private bool _isActivated;

        public FetchEnd End { get; set; }

        public FetchReport LastFetch { get; set; }

        public IReadOnlyDictionary<string, string>? Defaults { get; private set; }

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
        {
            Defaults = defaults;
            // Posted instead of called directly, so the manager has to wait between steps and a
            // test can catch it in the Fetching state.
            GameLoop.Post(done);
        }

        public void Fetch(TimeSpan cacheAge, Action<FetchEnd> ended) => GameLoop.Post(() => ended(End));

        public void Activate(Action done) => GameLoop.Post(() =>
        {
            _isActivated = true;
            done();
        });

        /// <summary>
        /// 2^32 + 45 does not fit an int; keeping the low 32 bits gives the 45 that the test
        /// expects.
        /// </summary>
        public long ReadInteger(string key) => (1L << 32) + 45;

        /// <summary>
        /// "Stale" would show up in the values if the manager read them before activation had
        /// finished.
        /// </summary>
        public string ReadText(string key) => _isActivated ? "Fetched" : "Stale";

        /// <summary>
        /// The opposite of what the defaults give for "on" and "garbled", so a value left over from
        /// them is noticed.
        /// </summary>
        public bool ReadBool(string key) => key == "garbled";
    }
}
