namespace LastBell.Content;

/// <summary>What the two chases in the dark have in common.</summary>
public static class Blackouts
{
    private const int ExitGreen = 0x58FFA0;

    private static readonly Model Shade = new Model()
        .Rod((0, 0, 0), (0, -0.7f, 0), 0.04f, 0x303048)
        .Cone((0, -0.9f, 0), 0.8f, 0.45f, 0x3C7868, topRadius: 0.18f)
        .Sphere((0, -1.15f, 0), 0.22f, 0x707088);

    private static readonly Model Bulb = new Model().Ellipsoid((0, 0, 0), (1.1f, 0.55f, 1.1f), Material.Glowing(0xFFF2C0));

    private static readonly Model Chevrons = new Model().Repeat(2, (0, 0, 0.8f), chevron => chevron.Extrusion(
        (0, 0.03f, -0.4f), [(0, 0.5f), (-0.7f, -0.1f), (-0.7f, -0.5f), (0, 0.1f), (0.7f, -0.5f), (0.7f, -0.1f)], 0.04f,
        Material.Glowing(ExitGreen), (90, 0, 0)));

    /// <summary>
    /// The lights of a chase: a box that stands centred on this spot and covers all its rooms up to their ceilings, with a lamp
    /// hanging 1.4 down from each of the given spots. Once they have failed the box is dark, though the way can still be made out.
    /// Give these rooms no other lamps, and mark the way with <see cref="GlowArrow"/>s.
    /// </summary>
    public static FailingLights FailingLights(this Spot at, float width, float length, float height, params Spot[] lamps)
    {
        var wing = at.Place("Failing lights");
        var darkness = wing.Add(new LightZone
        {
            Center = new(0, height / 2, 0),
            Size = new(width, height + 2, length),
            Lighting = Skies.LightsOut,
            Priority = 50,
        });
        var lit = wing.AddChild("Lit");
        foreach (var lamp in lamps)
        {
            lamp.Place("Lamp").ShowStatic(Shade, castsShadow: false);
            var bulb = lamp.Under(lit).Offset(0, -1.15f, 0).Place("Bulb");
            bulb.Show(Bulb).CastsShadow = false;
            bulb.Add(new Halo { Color = Color.Hex(0xFFE8B0, 0.55f), Radius = 1.8f });
            bulb.Add(new Light { Range = 12, Intensity = 0.5f });
        }

        return lit.Add(new FailingLights { Darkness = darkness });
    }

    /// <summary>A green emergency arrow on the floor, 1.4 wide, that points along the spot's +z and shines in the dark.</summary>
    public static SceneObject GlowArrow(this Spot at)
    {
        var arrow = at.Place("Glow arrow");
        arrow.ShowStatic(Chevrons, castsShadow: false);
        arrow.AddChild("Glow", new(0, 1.2f, 0)).Add(new Light { Color = Color.Hex(ExitGreen), Range = 7, Intensity = 0.3f });
        return arrow;
    }

    /// <summary>A trigger across the way, too high to be jumped.</summary>
    internal static SceneObject Tripwire(this Spot at, string name, float width)
    {
        var wire = at.Place(name);
        wire.Volume(new(0, 5, 0), new(width, 10, 1));
        return wire;
    }

    /// <summary>The red light by which a chaser is seen in the dark.</summary>
    internal static void AddMenace(this SceneObject model) =>
        model.AddChild("Menace", new(0, 1.8f, 2.2f)).Add(new Light { Color = Color.Hex(0xFF7060), Range = 8, Intensity = 0.8f });
}
