namespace Morvale.RemoteConfig;

/// <summary>One remote-configuration backend.</summary>
public interface IRemoteConfig
{
    /// <summary>Starts the cycle that ends in <see cref="RemoteConfigManager.OnRemoteConfigFetched"/>.</summary>
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}
