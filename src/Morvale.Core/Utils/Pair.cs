/*
 * Holds a changeable key and value, both at their type's default when none are given.
 */
namespace Morvale.Core.Runtime.Utils;

public class Pair<TKey, TValue>(TKey _key, TValue _value)
{
    public Pair()
        : this(default!, default!)
    {
    }

    public TKey Key { get; set; } = _key;

    public TValue Value { get; set; } = _value;
}
