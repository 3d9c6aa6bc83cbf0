namespace Morvale.Core.Runtime.Pool;

/// <summary>How a pool tells its objects that they were taken or put back.</summary>
public enum PoolItemNotificationType
{
    None,

    /// <summary>Through <see cref="IScenePoolItem"/>, on the object itself.</summary>
    Interface,

    /// <summary>By method name, on the object itself.</summary>
    SendMessage,

    /// <summary>By method name, on the object and all its descendants, also those switched off.</summary>
    BroadcastMessage,
}
