namespace Morvale.RemoteConfig;

/// <summary>The outside remote-configuration service. Every callback comes later, on the main thread.</summary>
public interface IRemoteConfigService
{
    FetchReport LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <summary>Downloads the values, unless those held are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<FetchEnd> ended);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);

    long ReadInteger(string key);

    string ReadText(string key);

    bool ReadBool(string key);
}

/// <summary>How the request itself ended; <see cref="FetchReport"/> says what it achieved.</summary>
public enum FetchEnd
{
    Completed,
    Canceled,
    Faulted,
}
