namespace Morvale.Core.Runtime.Singleton;

/// <summary>Names the object template that a class belongs to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabAttribute(string name, bool persistent = false) : Attribute
{
    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
