namespace Morvale.Engine;

/// <summary>A description of something seen. It does no work itself: whoever draws reads <see cref="Running"/>.</summary>
public abstract class Visual<TSelf> : Component
    where TSelf : Visual<TSelf>
{
    private static readonly Scoped<List<TSelf>> Listed = Scoped.ToRun(() => new List<TSelf>());

    [NotCopied]
    private int _place;

    /// <summary>Those that are enabled on an active object, in no fixed order.</summary>
    public static ReadOnlySpan<TSelf> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Listed.Value);

    protected internal override void OnEnable()
    {
        _place = Listed.Value.Count;
        Listed.Value.Add((TSelf)this);
    }

    protected internal override void OnDisable()
    {
        var listed = Listed.Value;
        var last = listed[^1];
        listed[_place] = last;
        last._place = _place;
        listed.RemoveAt(listed.Count - 1);
    }
}
