namespace LastBell.Desktop;

/// <summary>The one vertex format of every shader. Colours are four bytes, red first.</summary>
internal struct Vertex
{
    public Vector3 Position;

    /// <summary>Of any length.</summary>
    public Vector3 Normal;

    public Vector2 Uv;

    /// <summary>0 where a part is darkest, at its base; from 1 up it is not darkened.</summary>
    public float Rise;

    public uint Color;

    public uint SecondColor;

    /// <summary>Four more bytes for the shader: glow and gloss on a surface, the form of a billboard.</summary>
    public uint Finish;

    public static uint Pack(Color color) => Pack(color.R, color.G, color.B, color.A);

    public static uint Pack(float x, float y, float z = 0, float w = 0)
    {
        var bytes = (Vector4.Clamp(new Vector4(x, y, z, w), Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}
