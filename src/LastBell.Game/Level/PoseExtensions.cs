namespace LastBell.Game;

internal static class PoseExtensions
{
    /// <summary>Sets a local position for good: a move that the death panel paused would otherwise go on and undo it.</summary>
    public static void PutBackAt(this Transform transform, Vector3 localPosition)
    {
        Tween.StopAll(transform);
        transform.LocalPosition = localPosition;
    }
}
