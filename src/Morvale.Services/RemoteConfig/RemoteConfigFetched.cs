namespace Morvale.RemoteConfig;

/// <summary>Raised when a fetch has ended.</summary>
public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}
