namespace LastBell.Game;

/// <summary>Reads stored values that may have been damaged or written by another version.</summary>
internal static class Saved
{
    /// <summary>A bound for counters that have none of their own, far enough from overflowing.</summary>
    public const int LargestCount = 1_000_000;

    public static int Number(string key, int min, int max, int fallback) =>
        Preferences.Get(key, fallback) is var value && value >= min && value <= max ? value : fallback;

    public static T Choice<T>(string key, T fallback)
        where T : struct, Enum
    {
        var stored = Preferences.Get(key, -1);
        return Enum.GetValues<T>().FirstOrDefault(choice => Convert.ToInt32(choice) == stored, fallback);
    }
}
