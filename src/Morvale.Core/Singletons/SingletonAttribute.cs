namespace Morvale.Core.Runtime.Singleton;

[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string _name, bool _isDontDestroy = false) : Attribute
{
    /// <summary>The name of the manager's object template.</summary>
    public string Name { get; } = _name;

    /// <summary>The manager, which must be on a root object, survives scene loads.</summary>
    public bool IsDontDestroy { get; } = _isDontDestroy;
}
