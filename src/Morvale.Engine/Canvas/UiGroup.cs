namespace Morvale.Engine;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, the buttons inside still block the pointer but cannot be pressed.</summary>
    public bool IsInteractable { get; set; } = true;

    internal static float AlphaOf(SceneObject? sceneObject) =>
        sceneObject?.FindInParents<UiGroup>() is { } group ? group.Alpha * AlphaOf(group.SceneObject.Parent) : 1;

    internal static bool AllowsPresses(SceneObject? sceneObject) =>
        sceneObject?.FindInParents<UiGroup>() is not { } group || (group.IsInteractable && AllowsPresses(group.SceneObject.Parent));
}
