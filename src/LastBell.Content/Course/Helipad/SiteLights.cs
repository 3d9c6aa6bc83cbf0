using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The lights and markings of the places high above the town.</summary>
internal static class SiteLights
{
    private static readonly Model Mast = new Model()
        .Box((0, 1.5f, 0), (0.3f, 6, 0.3f), Iron)
        .Add(new Model()
            .Box((0, 0, 0), (2.3f, 1.5f, 0.4f), Navy)
            .Mirror(side => side.Repeat(2, (0, 0.66f, 0), lamp => lamp.Box((0.53f, -0.33f, 0.2f), (0.9f, 0.52f, 0.06f), Bulb))),
            (0, 4.8f, 0.2f), (20, 0, 0));

    /// <summary>Warms and brightens the night round a spot while the stage is played.</summary>
    public static void Floodlit(this Stage stage, Spot middle) => middle.Under(stage.ZoneFor()).Place("Floodlighting").Add(new LightZone
    {
        Size = new(400),
        Lighting = Skies.Night.Lighting with { Sun = Color.Hex(0xC8B8A0), Ambient = Color.Hex(0x7C80B8), FogStart = 50, FogEnd = 190 },
    });

    /// <summary>A bank of lamps, 5 up, that faces the spot's +z. Its post reaches 1.5 below the spot.</summary>
    public static void Floodlight(this Spot at) => at.Decor(Mast).AddGlow(new(0, 4.7f, 0.9f), 2.8f, 0xFFF0C8);

    /// <summary>A small lamp that throbs.</summary>
    public static void WarningLight(this Spot at, int color = 0xFFB020)
    {
        var lamp = at.Place("Warning light");
        lamp.Show(new Model().Cone((0, 0.17f, 0), 0.2f, 0.34f, Material.Glowing(color), topRadius: 0.13f, sides: 6)).CastsShadow = false;
        lamp.Add(new Blinker { Halo = lamp.Add(new Halo { Color = Color.Hex(color, 0.8f) }), Radius = 1.3f });
    }

    /// <summary>Letters that lie on the floor.</summary>
    public static void PaintedWords(this Spot at, string text, float size) =>
        at.Offset(0, 0.08f, 0).Words(text, size).Transform.Rotate(Vector3.UnitX * 90);
}
