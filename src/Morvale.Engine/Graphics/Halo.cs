namespace Morvale.Engine;

/// <summary>A soft glow in the air around its object. It lights nothing; the colour's alpha is its strength.</summary>
public sealed class Halo : Visual<Halo>
{
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 1;
}
