namespace Morvale.Engine;

/// <summary>Shows a model at its object's pose while it is enabled.</summary>
public sealed class MeshRenderer : Visual<MeshRenderer>
{
    private static readonly Material Plain = Engine.Color.White;

    [NotCopied]
    private (Material? From, Material To) _recoloured;

    /// <summary>How lines of sight last saw it.</summary>
    [NotCopied]
    internal SightIndex.Entry? Sighting;

    public Model Model { get; set; } = new();

    /// <summary>For the parts that were given none.</summary>
    public Material? Material { get; set; }

    /// <summary>Replaces the colour of <see cref="Material"/> for this renderer only.</summary>
    public Color? Color { get; set; }

    /// <summary>Multiplies the alpha of every part.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A hint that it will not move or change, so that it can be merged with its neighbours. It may still be switched off.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Turn this off for ceilings, which would put a whole room in the shade.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>In world space.</summary>
    public Extent Extent => Model.Extent.Transformed(Transform.Matrix);

    /// <summary>What the parts without a material of their own look like.</summary>
    public Material BareMaterial
    {
        get
        {
            var material = Material ?? Plain;
            if (Color is not { } color)
                return material;

            if (_recoloured.From != material || _recoloured.To.Color != color)
                _recoloured = (material, material with { Color = color });

            return _recoloured.To;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SightIndex.Enabled(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        SightIndex.Disabled(this);
    }

    /// <summary>Tweens <see cref="Opacity"/>.</summary>
    public Tween FadeTo(float alpha, float seconds) => Tween.Value(this, () => Opacity, alpha, seconds, value => Opacity = value);
}
