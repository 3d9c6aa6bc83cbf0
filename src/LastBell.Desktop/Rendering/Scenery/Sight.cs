namespace LastBell.Desktop;

/// <summary>What is worth drawing at which distance from the camera.</summary>
internal static class Sight
{
    public const float CloseRange = 3.5f;
    public const float FineRange = 14;
    public const float PatternRange = 60;

    /// <summary>About three pixels at 720 lines.</summary>
    public static float LeastBulkAt(float distance) => distance * 0.0045f;

    public static float LeastShadowBulkAt(float distance) => 0.16f + (distance * 0.012f);

    public static Detail DetailAt(float distance, float bulk) =>
        distance < CloseRange ? Detail.Close : distance < FineRange + (2 * bulk) ? Detail.Fine : Detail.Coarse;
}
