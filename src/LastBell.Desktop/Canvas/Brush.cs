using Rlgl = Raylib_cs.Rlgl;

namespace LastBell.Desktop;

/// <summary>Puts flat shapes of one colour on the screen, given in a space of their own, and counts what they cost.</summary>
internal readonly record struct Brush(Matrix3x2 ToScreen, Color Color, CanvasTally Tally)
{
    /// <summary>A brush whose origin is at a point of this one's space, moved to a whole pixel unless it is being scaled or turned.</summary>
    public Brush At(Vector2 origin)
    {
        var point = Vector2.Transform(origin, ToScreen);
        var isAtRest = MathF.Abs(ToScreen.M11 - Canvas.Scale) < 1e-4f;
        return this with { ToScreen = ToScreen with { Translation = isAtRest ? Vector2.Round(point) : point } };
    }

    public Brush Scaled(float factor) => this with { ToScreen = Matrix3x2.CreateScale(factor) * ToScreen };

    /// <summary>Draws what lies on the kept side of each cut. There are at most two.</summary>
    public void Draw(Patch patch, params ReadOnlySpan<Cut> cuts)
    {
        var area = patch.Area;
        Span<Vector2> corners = [area.Min, area.At(Vector2.UnitX), area.Max, area.At(Vector2.UnitY), default, default];
        var count = 4;
        foreach (var cut in cuts)
            count = cut.Apply(corners, count);

        DrawConvex(patch, corners[..count]);
    }

    public void DrawPlain(params ReadOnlySpan<Vector2> corners) => DrawConvex(Plain(new Rect(0, 0, 1, 1)), corners);

    /// <summary>A patch that is white all over.</summary>
    public static Patch Plain(Rect area) => new(Rlgl.GetTextureIdDefault(), default, area);

    // The library batches textured quads only, so the fan is cut into those; an odd one repeats its last corner.
    private void DrawConvex(Patch patch, ReadOnlySpan<Vector2> corners)
    {
        var height = Device.ScreenSize.Y;
        var color = Vector4.Clamp(new Vector4(Color.R, Color.G, Color.B, 1) * Color.A, Vector4.Zero, Vector4.One);
        Tally.Add(patch.Texture, (corners.Length - 1) / 2);
        Rlgl.SetTexture(patch.Texture);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        for (var first = 1; first + 1 < corners.Length; first += 2)
        {
            foreach (var index in (ReadOnlySpan<int>)[0, first, first + 1, Math.Min(first + 2, corners.Length - 1)])
            {
                var uv = patch.Uv.At((corners[index] - patch.Area.Min) / patch.Area.Size);
                var point = Vector2.Transform(corners[index], ToScreen);
                Rlgl.TexCoord2f(uv.X, uv.Y);
                Rlgl.Vertex2f(point.X, height - point.Y);
            }
        }

        Rlgl.End();
    }
}
