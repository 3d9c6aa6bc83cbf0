namespace LastBell.Desktop;

/// <summary>A straight line through a point that keeps the side to which <paramref name="Kept"/> points.</summary>
internal readonly record struct Cut(Vector2 Point, Vector2 Kept)
{
    /// <summary>Cuts a convex polygon in place, which may add one corner, and returns how many it has then.</summary>
    public int Apply(Span<Vector2> corners, int count)
    {
        Span<Vector2> whole = stackalloc Vector2[count];
        corners[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from - Point, Kept), Vector2.Dot(to - Point, Kept));
            if (fromSide >= 0)
                corners[kept++] = from;

            if (fromSide >= 0 != toSide >= 0)
                corners[kept++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return kept;
    }
}
