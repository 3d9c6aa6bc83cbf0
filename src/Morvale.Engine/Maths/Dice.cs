namespace Morvale.Engine;

/// <summary>The run's one seeded random generator.</summary>
public static class Dice
{
    private static readonly Scoped<Random> Generator = Scoped.ToRun(() => new Random(GameLoop.Settings.Seed));

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Int(int min, int limit) => Generator.Value.Next(min, limit);

    public static float Float(float min, float max) => float.Lerp(min, max, Generator.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public static void Restart(int seed) => Generator.Value = new Random(seed);
}
