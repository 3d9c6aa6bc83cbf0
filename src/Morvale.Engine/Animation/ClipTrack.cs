/*
 * Gathers a clip's held pose, keys and waves for one part once, so that sampling needs no lookup
 * by part name. The constructor completes the key list before it works out the slopes, since
 * SlopeAt reads neighbouring keys. Sample then adds up the held offset, the curve that Keyed draws
 * between two keys, and the waves. Times are shares of the clip's length.
 */
namespace Morvale.Engine;

/// <summary>What one clip does to one part, laid out for sampling.</summary>
internal sealed class ClipTrack
{
    private readonly PartOffset _held;
    private readonly (PartOffset Peak, float Cycles, float Phase)[] _waves;
    private readonly List<(float Time, PartOffset Value)> _keys = [];
    private readonly PartOffset[] _slopes;
    private readonly bool _loops;

    public ClipTrack(AnimationClip clip, string part, int partIndex)
    {
        PartIndex = partIndex;
        _loops = clip.Loops;
        _held = clip.Held[part];
        _waves = [.. clip.Waves.Where(wave => wave.Peak[part] != default).Select(wave => (wave.Peak[part], wave.Cycles, wave.Phase))];
        if (clip.Keys.Any(key => key.Pose[part] != default))
        {
            _keys.AddRange(clip.Keys.Select(key => (key.Time, key.Pose[part])));
            var first = _keys[0];
            // A clip that plays once sets out from a rest key at 0. A loop repeats its first key
            // one pass later: keys at 0.2 and 0.7 gain one at 1.2. Keys at both 0 and 1 already
            // span the pass.
            if (!_loops && first.Time > 0)
                _keys.Insert(0, default);
            else if (_loops && _keys[^1].Time < first.Time + 1)
                _keys.Add((first.Time + 1, first.Value));
        }

        _slopes = [.. Enumerable.Range(0, _keys.Count).Select(SlopeAt)];
    }

    /// <summary>The part's place in <see cref="AnimationGraph.Parts"/>.</summary>
    public int PartIndex { get; }

    /// <summary>The offset at a share of the clip's length.</summary>
    public PartOffset Sample(float time)
    {
        // Ahead of a loop's first key, the time falls in the stretch that wraps round: with keys
        // at 0.2, 0.7 and 1.2, a time of 0.1 is read as 1.1.
        var offset = _keys.Count == 0 ? _held : _held + Keyed(time < _keys[0].Time ? time + 1 : time);
        foreach (var (peak, cycles, phase) in _waves)
            offset += peak * MathF.Sin(MathF.Tau * ((time * cycles) + phase));

        return offset;
    }

    // The harmonic mean of the slopes on either side, and level at a turning point: such a curve never overshoots a key.
    private static Vector3 Smooth(Vector3 before, Vector3 after) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);

    private PartOffset Keyed(float time)
    {
        var next = 1;
        while (next < _keys.Count && _keys[next].Time <= time)
            next++;

        if (next == _keys.Count)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return from.Value + ((to.Value - from.Value) * (t * t * (3 - (2 * t))))
            + (((_slopes[next - 1] * (1 - t)) - (_slopes[next] * t)) * (span * t * (1 - t)));
    }

    /// <summary>
    /// A loop's first and last keys use the same two chords, so the slope matches across the seam.
    /// Chords of 1 and 3 give 2 * 1 * 3 / 4 = 1.5.
    /// </summary>
    private PartOffset SlopeAt(int key)
    {
        var last = _keys.Count - 1;
        if (!_loops && (key == 0 || key == last))
            return default;

        var before = Chord(key == 0 ? last - 1 : key - 1);
        var after = Chord(key == last ? 0 : key);
        return new(Smooth(before.Position, after.Position), Smooth(before.Euler, after.Euler), Smooth(before.Growth, after.Growth));
    }

    /// <summary>
    /// Key replaces a key of equal time, and the constructor adds keys only outside the others, so
    /// the divisor is above zero.
    /// </summary>
    private PartOffset Chord(int key) => (_keys[key + 1].Value - _keys[key].Value) * (1 / (_keys[key + 1].Time - _keys[key].Time));
}
