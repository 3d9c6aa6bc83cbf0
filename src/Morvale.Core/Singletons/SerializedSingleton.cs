namespace Morvale.Core.Runtime.Singleton;

/// <summary>A manager whose tables are filled in while its scene is assembled.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
