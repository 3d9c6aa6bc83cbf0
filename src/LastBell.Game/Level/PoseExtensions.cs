namespace LastBell.Game;

internal static class PoseExtensions
{
    /// <summary>Sets a local position for good, ending any move that is running on it.</summary>
    public static void PutBackAt(this Transform transform, Vector3 localPosition)
    {
        Tween.StopAll(transform);
        transform.LocalPosition = localPosition;
    }
}
