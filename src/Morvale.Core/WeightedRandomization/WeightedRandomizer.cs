namespace Morvale.Core.Runtime.WeightedRandomization;

/// <summary>Picks values with a likelihood in proportion to their weights.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly List<WeightedChance<T>> elementList;
    private int totalWeight;

    /// <param name="maxValue">The entries to make room for.</param>
    /// <param name="_seed">See <see cref="SetSeed"/>.</param>
    public WeightedRandomizer(int maxValue, int _seed = 0)
    {
        elementList = new(maxValue);
        SetSeed(_seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    /// <summary>Any seed but 0 restarts the whole game's generator.</summary>
    public void SetSeed(int seed)
    {
        if (seed != 0)
            Dice.Restart(seed);
    }

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            elementList.Add(new WeightedChance<T>(value, weight));

        AdjustWeight();
    }

    public WeightedChance<T>? TryGetValue(T value) => elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    /// <summary>The type's default when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = Dice.Int(0, Math.Max(totalWeight, 0));
        return elementList.Find(entry => entry.AdjustedWeight > draw) is { } picked ? picked.Value : default;
    }

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
            entry.AdjustedWeight = totalWeight += entry.Weight;
    }

    public void ClearElementList() => elementList.Clear();
}
