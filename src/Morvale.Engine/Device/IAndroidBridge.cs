namespace Morvale.Engine;

/// <summary>Reaches the classes of the Android runtime by name. Only an Android host has one.</summary>
public interface IAndroidBridge
{
    /// <summary>The class that hosts the game; its static field "currentActivity" holds the activity.</summary>
    IAndroidHandle OpenPlayerClass();

    IAndroidHandle? OpenClass(string fullName);

    /// <summary>A new object of a class, made without arguments.</summary>
    IAndroidHandle Create(string fullName);
}
