namespace LastBell.Content;

/// <summary>Boosters that the level offers for a rewarded video. None is solid, and no stage may need one.</summary>
public static class Offers
{
    private const float PadRadius = 1.2f;

    private static readonly Material Violet = Material.Glowing(Palette.Purple);

    private static readonly Model Pad = new Model()
        .Cylinder((0, 0.03f, 0), PadRadius, 0.06f, Material.Glossy(Palette.Navy))
        .Torus((0, 0.06f, 0), PadRadius, 0.07f, Palette.Rim)
        .Torus((0, 0.05f, 0), PadRadius * 0.6f, 0.06f, Violet);

    private static readonly Model TwoChevrons = new Model().Repeat(2, (0, 0.42f, 0), chevron => chevron.Extrusion(
        (0, -0.2f, 0),
        [(0, 0.3f), (-0.5f, -0.1f), (-0.5f, -0.36f), (0, 0.02f), (0.5f, -0.36f), (0.5f, -0.1f)],
        0.2f,
        Material.Glossy(Palette.Green) with { Glow = 0.5f }));

    private static readonly Model Planet = new Model()
        .Sphere((0, 0, 0), 0.42f, Material.Glossy(Palette.Purple) with { Glow = 0.4f })
        .Torus((0, 0, 0), 0.68f, 0.06f, Palette.Guide, (0, 0, 22));

    /// <summary>A pad 2.4 across. Standing on it offers thirty seconds of double jumps.</summary>
    public static OfferSpot DoubleJumpOffer(this Spot at) => at.Offer(BoosterType.doubleUp, "Double jump", TwoChevrons);

    /// <summary>A pad 2.4 across. Standing on it offers fifteen seconds of jetpack.</summary>
    public static OfferSpot JetpackOffer(this Spot at) =>
        at.Offer(BoosterType.jetpack, "Jetpack", new Model().Add(ItemModels.Jetpack, scale: 1.5f));

    /// <summary>
    /// A box of this size standing on the spot, which offers ten seconds of weightless flight. It stops the game on every entry, so
    /// put it on firm ground and leave a way round it.
    /// </summary>
    public static ZoneJetPackRCM WeightlessOffer(this Spot at, Vector3 size)
    {
        var zone = at.Marker("Zero gravity", Planet);
        var (x, z) = (size.X / 2, size.Z / 2);
        zone.Show(new Model()
            .Box((0, size.Y / 2, 0), size, Material.Glowing(Palette.Purple, 0.12f))
            .Mirror(side => side.Rod((x, 0.05f, -z), (x, 0.05f, z), 0.06f, Violet))
            .MirrorZ(side => side.Rod((-x, 0.05f, z), (x, 0.05f, z), 0.06f, Violet))).CastsShadow = false;
        zone.Volume(Vector3.UnitY * size.Y / 2, size);
        return zone.Add<ZoneJetPackRCM>();
    }

    private static OfferSpot Offer(this Spot at, BoosterType type, string name, Model emblem)
    {
        var offer = at.Marker(name, emblem);
        offer.ShowStatic(Pad);
        offer.Volume(new Vector3(0, 1.5f, 0), new Vector3(PadRadius * 2, 3, PadRadius * 2));
        return offer.Add(new OfferSpot { BoosterType = type });
    }

    /// <summary>The emblem floats above the head of a player who stands under it.</summary>
    private static SceneObject Marker(this Spot at, string name, Model emblem)
    {
        var marker = at.Place($"{name} offer");
        marker.Layer = Layers.Ignore_Raycast;
        var floating = marker.AddChild("Emblem", new Vector3(0, 2.4f, 0)).Bobbing(spin: 90);
        floating.Show(emblem);
        floating.Add(new Halo { Color = Color.Hex(Palette.Purple, 0.45f), Radius = 1.3f });
        marker.AddSparkle((0, 1.2f, 0), 1.5f).SetActive(true);
        var caption = Spot.On(marker).Offset(0, 3.6f, 0).Words(name.ToUpperInvariant(), 0.42f);
        (caption.FacesCamera, caption.OutlineColor) = (true, Color.Hex(Palette.Ink));
        return marker;
    }
}
