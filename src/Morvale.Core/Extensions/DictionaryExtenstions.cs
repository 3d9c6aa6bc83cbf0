namespace Morvale.Core.Runtime.Extensions;

public static class DictionaryExtenstions
{
    /// <summary>False, with the map unchanged, when the pair cannot be added for any reason.</summary>
    public static bool AddIfKeyNotPresent<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey? key, TValue value) =>
        dict is { IsReadOnly: false } && key is not null && dict.TryAdd(key, value);

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    /// <inheritdoc cref="AddIfKeyNotPresent"/>
    public static bool TryAddKey<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey? key, TValue value) =>
        dict.AddIfKeyNotPresent(key, value);
}
