namespace Morvale.Core.Runtime.WeightedRandomization;

public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; set; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The sum of the weights up to and including this one, as of the last <see cref="WeightedRandomizer{T}.AdjustWeight"/>.</summary>
    public float AdjustedWeight { get; set; }
}
