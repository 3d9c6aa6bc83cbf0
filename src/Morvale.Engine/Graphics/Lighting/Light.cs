namespace Morvale.Engine;

/// <summary>A lamp that shines all round and casts no shadow. Only the few nearest to the view are lit.</summary>
public sealed class Light : Visual<Light>
{
    public Color Color { get; set; } = Color.Hex(0xFFE2B0);

    /// <summary>1 is about as bright as the sun, close by.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 10;
}
