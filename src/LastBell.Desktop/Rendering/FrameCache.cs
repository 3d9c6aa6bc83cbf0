using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastBell.Desktop;

/// <summary>What is made when first wanted and let go once no frame has wanted it for a while, so that memory follows what is shown.</summary>
/// <param name="release">Frees what the garbage collector cannot, such as a texture.</param>
internal sealed class FrameCache<TKey, TValue>(int framesKept, Action<TValue>? release = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, long LastWanted)> _kept = [];

    public int Count => _kept.Count;

    /// <summary>Finds a kept value and marks it as wanted in this frame.</summary>
    public bool TryGet(TKey key, long frame, out TValue value)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_kept, key);
        if (Unsafe.IsNullRef(ref kept))
        {
            value = default!;
            return false;
        }

        kept.LastWanted = frame;
        value = kept.Value;
        return true;
    }

    /// <summary>Keeps a value, in place of any that the key had, as wanted in this frame.</summary>
    public void Set(TKey key, TValue value, long frame) => _kept[key] = (value, frame);

    public void LetGoOfUnused(long frame)
    {
        foreach (var (key, (value, lastWanted)) in _kept)
        {
            if (frame - lastWanted > framesKept && _kept.Remove(key))
                release?.Invoke(value);
        }
    }

    public void Clear()
    {
        foreach (var (value, _) in _kept.Values)
            release?.Invoke(value);

        _kept.Clear();
    }
}
