/*
 * Fixes the pair's types to an int key and a long value, both 0 by default.
 */
namespace Morvale.Core.Runtime.Utils;

public sealed class PairIntLong(int _key, long _value) : Pair<int, long>(_key, _value)
{
    public PairIntLong()
        : this(0, 0)
    {
    }
}
