/*
 * Serves configuration from the dictionary last given to SetDefaults, which it keeps by reference.
 * Callbacks go through GameLoop.Post, so a caller's method returns before its answer arrives.
 */
using System.Globalization;

namespace Morvale.Services;

/// <summary>Answers every fetch with the defaults that it was given.</summary>
public sealed class OfflineRemoteConfig : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();

    public FetchReport LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        _defaults = defaults;
        GameLoop.Post(done);
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchEnd> ended) => GameLoop.Post(() =>
    {
        // Set before the callback, because ServiceRemoteConfig reads LastFetch inside it.
        LastFetch = new FetchReport(FetchResult.Success, Clock.Wall.GetUtcNow());
        ended(FetchEnd.Completed);
    });

    public void Activate(Action done) => GameLoop.Post(done);

    /// <summary>
    /// Absent keys, text such as "1.5" and numbers beyond the range of long give 0.
    /// </summary>
    public long ReadInteger(string key) => long.TryParse(ReadText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public string ReadText(string key) => _defaults.GetValueOrDefault(key, "");

    public bool ReadBool(string key) => bool.TryParse(ReadText(key), out var flag) && flag;
}
