namespace Morvale.Engine;

/// <param name="Name">The name it can be loaded by.</param>
/// <param name="Assemble">Makes the scene's objects; none of them is notified until it returns.</param>
public sealed record SceneDefinition(string Name, Action Assemble);
