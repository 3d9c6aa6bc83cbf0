using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The rooftops' signs, lights and airways.</summary>
internal static class RooftopPieces
{
    public const int NeonPink = 0xFF58C0;
    public const int NeonBlue = 0x50E8FF;
    public const int NeonGreen = 0x80FF90;

    private const float HoopRadius = 3.6f;

    /// <summary>Glowing letters in a tube frame, centred on the spot with their back to it.</summary>
    public static void Neon(this Spot at, string text, int color, float size = 1.4f)
    {
        var (width, height) = ((text.Length * size * 0.62f) + size, size * 1.6f);
        var tube = Material.Glowing(color);
        at.Decor(
            new Model()
                .Box((0, 0, -0.1f), (width, height, 0.2f), 0x282050, bevel: 0)
                .Mirror(side => side.Box((width / 2, 0, -0.15f), (0.14f, height, 0.36f), tube, bevel: 0))
                .Repeat(2, (0, height, 0), edge => edge.Box((0, -height / 2, -0.15f), (width + 0.14f, 0.14f, 0.38f), tube, bevel: 0)),
            castsShadow: false);
        at.Offset(0, 0, -0.26f).Words(text, size, width - 0.6f, color);
        at.Offset(0, 0, -1).Place("Neon glow").Add(new Halo { Color = Color.Hex(color, 0.25f), Radius = width * 0.6f });
    }

    /// <summary>A neon sign on two legs, its lower edge 1.6 up.</summary>
    public static void NeonStand(this Spot at, string text, int color, float size = 1.4f)
    {
        at.Decor(new Model().Mirror(leg => leg.Box((text.Length * size * 0.25f, 1, 0.1f), (0.18f, 2, 0.18f), Iron, bevel: 0)));
        at.Offset(0, 1.6f + (size * 0.8f), 0).Neon(text, color, size);
    }

    /// <summary>A lit hoarding, 9 wide and 5 high, with a picture beside its words.</summary>
    public static void Billboard(this Spot at, string text, int color, Model picture)
    {
        at.Put(new Furniture("Billboard", (9, 5, 0.4f), new Model()
            .Box((0, 3, 0), (9, 4, 0.3f), White)
            .Box((0, 3, -0.15f), (8.5f, 3.5f, 0.06f), new Material(Color.Hex(color)) { Glow = 0.7f, DarkensAtBase = false })
            .Add(picture, (-2.7f, 3, -0.22f), scale: 1.5f)
            .Repeat(3, (3.4f, 0, 0), leg => leg
                .Box((-3.4f, 0.5f, 0), (0.24f, 1, 0.24f), Iron, bevel: 0)
                .Box((-3.4f, 5.1f, -0.3f), (0.7f, 0.16f, 0.5f), Bulb, bevel: 0))));
        at.Offset(1.4f, 3, -0.22f).Words(text, 0.95f, 5).OutlineColor = Color.Hex(Ink);
    }

    /// <summary>Chimney pots with a wisp of smoke.</summary>
    public static void Smoking(this Spot at) => at.Put(RooftopThings.ChimneyPots)
        .AddEffect("Smoke", (0, 2.8f, 0), 1, Particles.Smoke with { Count = 7, Colors = [Color.Hex(0xD8D0E8, 0.4f)] }).SetActive(true);

    /// <summary>An updraught in a column of light, with a mark where it stops lifting.</summary>
    public static void Draught(this Spot at, string mark, float height)
    {
        const float Radius = 1.8f;
        at.Updraught(height, Radius);
        at.Decor(new Model().Cylinder((0, height / 2, 0), Radius - 0.1f, height, Material.Glowing(NeonBlue, 0.1f)), castsShadow: false);
        at.Offset(0, height, 0).Place(mark);
    }

    /// <summary>A ring of neon, centred on the spot, that chimes and sparkles for whoever flies through.</summary>
    public static void NeonHoop(this Spot at, string mark, int color)
    {
        var hoop = at.Place(mark);
        hoop.Layer = Layers.Ignore_Raycast;
        hoop.Volume(default, new(1.5f * HoopRadius, 1.5f * HoopRadius, 0.5f));
        var burst = Particles.Twinkle with { IsStream = false, Count = 40, Spread = 180, Speed = 6, Colors = [Color.Hex(color)] };
        hoop.Add(new TouchCue { Sound = hoop.AddSound(SoundLibrary.Effects[SoundName.SfxShield]), Emitters = [hoop.AddCued(burst)] });

        var ring = hoop.AddChild("Ring");
        ring.Show(new Model()
            .Torus((0, 0, 0), HoopRadius, 0.15f, Material.Glowing(color), (90, 0, 0))
            .Around(10, bulb => bulb.Box((0, HoopRadius + 0.5f, 0), (0.3f, 0.3f, 0.3f), Bulb, (0, 0, 45), bevel: 0), axis: (0, 0, 1)))
            .CastsShadow = false;
        ring.Add(TweenAnimation.Spin(new(0, 0, 30)));
        ring.Add(new Halo { Color = Color.Hex(color, 0.18f), Radius = HoopRadius * 1.5f });
    }

    /// <summary>A cable in the wind lever's colour, strung through these spots.</summary>
    public static void Cable(params Spot[] through)
    {
        var cable = new Model();
        foreach (var (from, to) in through.Zip(through.Skip(1)))
            cable.Beam(from.Position - through[0].Position, to.Position - through[0].Position, 0.14f, Material.Glowing(0x40E0C8));

        through[0].Decor(cable, castsShadow: false);
    }
}
