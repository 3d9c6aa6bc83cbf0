namespace Morvale.Engine;

/// <summary>An Android object, or a class for its static members. Objects that come back are handles too, to be disposed.</summary>
public interface IAndroidHandle : IDisposable
{
    object? Read(string field);

    object? Call(string method, params object[] arguments);
}
