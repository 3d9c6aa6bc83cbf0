namespace LastBell.Desktop;

/// <summary>The draw calls of a canvas: the library batches quads until the texture changes.</summary>
internal sealed class CanvasTally
{
    private uint? _texture;

    public DrawStats Stats { get; private set; }

    public void Clear() => (_texture, Stats) = (null, default);

    public void Add(uint texture, int quads)
    {
        var isNewCall = texture != _texture;
        _texture = texture;
        Stats = new DrawStats(Stats.DrawCalls + (isNewCall ? 1 : 0), Stats.Triangles + (2 * quads));
    }
}
