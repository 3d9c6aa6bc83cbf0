namespace Morvale.Engine;

/// <summary>
/// Marks a plain class that is part of the component holding it, so that a copy gets its own.
/// Unmarked classes, such as meshes and clips, are shared.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
