/*
 * Holds the colours and painted shapes that screens draw from, created once when the class is
 * first used and handed out as the same instances after that. Static fields are set from top to
 * bottom, so the order of declarations matters: colours come before the shapes that use them.
 * RarityCards is worked out from RarityColors, so a colour added there gets its card at the same
 * index.
 */
using static Morvale.Engine.UiTheme;

namespace LastBell.Content;

/// <summary>The stretchable backs of buttons, bars and cards. Each is painted once, so they are shared.</summary>
internal static class Boxes
{
    /// <summary>
    /// These four must stay above the buttons and discs; a shape declared earlier would be painted
    /// with a colour that is not set yet.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0x3fa4f5);
    public static readonly Color Coral = Color.Hex(0xf0504f);
    public static readonly Color Orange = Color.Hex(0xff9426);
    public static readonly Color Slate = Color.Hex(0x8f8cb8);

    public static readonly RoundedBox GreenButton = Chunky(22, Green);
    public static readonly RoundedBox VioletButton = Chunky(22, Violet);
    public static readonly RoundedBox BlueButton = Chunky(22, Sky);
    public static readonly RoundedBox RedButton = Chunky(22, Coral);
    public static readonly RoundedBox OrangeButton = Chunky(22, Orange);
    public static readonly RoundedBox QuietButton = Chunky(22, Slate);

    public static readonly RoundedBox BlueDisc = Chunky(200, Sky);
    public static readonly RoundedBox RedDisc = Chunky(200, Coral);
    public static readonly RoundedBox VioletDisc = Chunky(200, Violet);
    public static readonly RoundedBox Disc = new(200, Color.White);
    public static readonly RoundedBox Knob = new(200, new Paint(Color.White, Color.Hex(0xd5d8f0))) { Border = 3, BorderColor = Ink, Lip = 4 };

    /// <summary>Lets the world show through what lies on the HUD.</summary>
    public static readonly RoundedBox Glass = new(22, Ink with { A = 0.62f });
    /// <summary>
    /// The "with" copies Ink and changes only its alpha, so Ink itself stays as it is. At 0.3
    /// against 0.62 this lets more through than Glass.
    /// </summary>
    public static readonly RoundedBox GlassDisc =
        new(200, Ink with { A = 0.3f }) { Border = 3, BorderColor = Color.White with { A = 0.45f } };

    public static readonly RoundedBox Well = new(22, Color.White) { Border = 3, BorderColor = Color.Hex(0xecd7ae) };
    public static readonly RoundedBox Trough = new(200, Ink);
    public static readonly RoundedBox Filling = new(200, new Paint(Color.White, Color.Hex(0xd8d8d8))) { Gloss = 0.3f };

    /// <summary>By <see cref="SkinRate"/>.</summary>
    public static readonly Color[] RarityColors = [Color.Hex(0x58b7f7), Color.Hex(0xa870f5), Color.Hex(0xffb52e)];

    /// <summary>By <see cref="SkinRate"/>.</summary>
    public static readonly Sprite[] RarityCards = Array.ConvertAll<Color, Sprite>(
        RarityColors, color => new RoundedBox(18, new Paint(color, Color.Lerp(color, Color.White, 0.6f))) { Border = 4, BorderColor = Ink });
}
