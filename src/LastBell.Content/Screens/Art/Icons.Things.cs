/*
 * Builds the icons of objects as static drawings, each made once when the class is initialised. An
 * icon usually starts with Inked, which fills a shape with shaded colour and outlines it; each
 * With then paints a layer over the earlier ones, so the order of calls is the stacking order.
 * Shapes combine by + (join), - (cut) and & (overlap), in coordinates centred on zero with y
 * upwards. Some icons are drawn upright and then turned as a whole.
 */
using static Morvale.Engine.UiTheme;
using Shape = Morvale.Engine.Figure;

namespace LastBell.Content;

public static partial class Icons
{
    public static readonly Drawing Shirt = Inked(
        Shape.Polygon((-18, 32), (18, 32), (42, 14), (32, -1), (21, 6), (21, -34), (-21, -34), (-21, 6), (-32, -1), (-42, 14)).Grown(2)
            - Shape.Circle(0, 38, 14),
        Color.White).With(Shape.Star(0, -4, 12, 6), Boxes.Orange);

    /// <summary>
    /// The flames come first, so that the tanks painted later cover their upper ends. Watch the two
    /// boxes at (19, 14): with five numbers the last is the corner radius, 13 being half of the 26
    /// width for round ends; with four, 13 is the height of a band.
    /// </summary>
    public static readonly Drawing Jetpack = Inked(
        (Shape.Circle(18, -22, 9) + Shape.Polygon((10, -26), (18, -44), (26, -26))).Mirrored(), Gold)
        .With(Inked(Shape.Box(0, 10, 30, 30, 4), Boxes.Slate))
        .With(Inked(Shape.Box(19, 14, 26, 58, 13).Mirrored(), Color.White))
        .With(Shape.Box(19, 14, 26, 13).Mirrored(), Boxes.Coral);

    public static readonly Drawing Shield = Inked(ShieldShape, Color.White)
        .With(ShieldShape.Grown(-7), Paint.Shaded(Boxes.Sky))
        .With(Shape.Star(0, 3, 17, 8), Color.White);

    /// <summary>
    /// The band is cut before it is turned, so the cut tilts with it. The box covers y 0 to 40, so
    /// its overlap with the circle takes away only the upper part within 33 of the centre: there
    /// the band seems to pass behind the planet, and below it runs in front. The inner brackets
    /// matter, as &amp; binds more loosely than - in C#.
    /// </summary>
    public static readonly Drawing Planet = Inked(Shape.Circle(0, 0, 29), Violet)
        .With(Shape.Arc(0, 0, 20, 100, 160, 5), Shine)
        .With((Shape.Ellipse(0, 0, 43, 12).Edge(6) - (Shape.Circle(0, 0, 33) & Shape.Box(0, 20, 80, 40))).Turned(20), Gold, 3.5f, Ink)
        .With(Shape.Star(-36, 36, 11, 4, tips: 4) + Shape.Star(36, -34, 9, 3, tips: 4), Boxes.Orange);

    public static readonly Drawing Drumstick = new Drawing().With(
        Inked(Shape.Stroke(11, (0, 0), (0, -36)) + Shape.Circle(7, -40, 8).Mirrored(), Color.White)
            .With(Inked(Shape.Circle(0, 20, 25) + Shape.Polygon((-20, 8), (-7, -14), (7, -14), (20, 8)).Grown(2), Color.Hex(0xf2a53c)))
            .With(Shape.Arc(0, 20, 16, 90, 160, 5), Shine),
        degrees: -40);

    public static readonly Drawing Rocket = new Drawing().With(
        Inked(Shape.Polygon((-7, -28), (0, -47), (7, -28)), Gold)
            .With(Inked(Shape.Polygon((0, 8), (26, -18), (26, -30), (0, -18)).Mirrored(), Boxes.Sky))
            .With(Inked(Shape.Box(0, -3, 30, 44, 6) + Shape.Polygon((-12, 20), (0, 45), (12, 20)).Grown(3), Color.White))
            .With(Shape.Circle(0, 10, 6), Boxes.Sky, 3, Ink),
        degrees: -45);

    public static readonly Drawing SixGun = Inked(Shape.Circle(0, 0, 40), Steel)
        .With(Shape.Circle(0, 24, 10).Repeated(6) + Shape.Circle(0, 0, 5), Ink)
        .With(Shape.Circle(0, 24, 5.5f).Repeated(6), Gold);

    public static readonly Drawing Bomb = Inked(Shape.Circle(-6, -10, 32) + Shape.Stroke(16, (6, 10), (14, 22)), Color.Hex(0x4a4a72))
        .With(Shape.Arc(-6, -10, 22, 110, 170, 6), Shine)
        .With(Shape.Star(30, 32, 16, 7, tips: 7), Gold, 3, Ink);

    public static readonly Drawing Ball = Inked(Shape.Circle(0, 0, 40), Boxes.Orange).With(
        ((Shape.Box(0, 0, 90, 4) + Shape.Box(0, 0, 4, 90) + Shape.Ring(52, 0, 34, 4).Mirrored()) & Shape.Circle(0, 0, 41)).Turned(20), Ink);

    public static readonly Drawing DoorKey = Inked(
        (Shape.Ring(0, 26, 15, 12) + Shape.Stroke(10, (0, 10), (0, -42), (15, -42)) + Shape.Stroke(10, (0, -25), (12, -25))).Turned(40),
            Gold);

    public static readonly Drawing Spoon = Inked((Shape.Ellipse(0, 25, 18, 24) + Shape.Stroke(10, (0, 5), (0, -46))).Turned(-40), Steel)
        .With(Shape.Ellipse(-4, 27, 6, 12).Turned(-40), Shine);

    public static readonly Drawing Flag = Inked(Shape.Polygon((-24, 38), (38, 17), (-24, -4)).Grown(2), Boxes.Coral)
        .With(Inked(Shape.Stroke(8, (-27, 40), (-27, -40)), Color.White));

    public static readonly Drawing Stopwatch = Inked(Shape.Box(0, 37, 24, 12, 4), Boxes.Coral)
        .With(Inked(Shape.Circle(0, -7, 36), Color.White))
        .With(Shape.Stroke(7, (0, 15), (0, -7), (15, -16)), Ink);

    public static readonly Drawing Helicopter = Inked(
            Shape.Ellipse(12, -4, 29, 20) + Shape.Stroke(9, (0, -2), (-36, 3), (-41, 15)) + Shape.Stroke(6, (10, 10), (10, 24)), Boxes.Coral)
        .With(Shape.Ellipse(12, -4, 25, 16) & Shape.Box(30, 8, 30, 26), Color.Hex(0xc9efff))
        .With(Shape.Stroke(5, (-22, 27), (42, 27)) + Shape.Stroke(5, (-10, -33), (34, -33), (39, -29)), Color.White, 4, Ink);

    public static readonly Drawing AngryRobot = Inked(Shape.Stroke(5, (0, 20), (0, 36)) + Shape.Circle(0, 38, 6), Boxes.Coral)
        .With(Inked(Shape.Box(0, -8, 76, 62, 14), Steel))
        .With(Shape.Polygon((8, -1), (27, 9), (27, -7), (8, -7)).Mirrored(), Color.Red, 3, Ink)
        .With(Shape.Stroke(4, (-20, -27), (-10, -20), (0, -27), (10, -20), (20, -27)), Ink);

    /// <summary>
    /// The first Mirrored crosses the stroke with its reflection while it is still centred on zero;
    /// Moved then sets that cross at (17, 10), and the second Mirrored adds the other eye at (-17,
    /// 10).
    /// </summary>
    public static readonly Drawing Dizzy = Inked(Shape.Circle(0, 0, 42), Gold)
        .With(Shape.Stroke(5, (-7, -7), (7, 7)).Mirrored().Moved(17, 10).Mirrored(), Ink)
        .With(Shape.Stroke(5, (-20, -21), (-10, -15), (0, -21), (10, -15), (20, -21)), Ink);

    public static readonly Drawing Coin = Inked(Shape.Circle(0, 0, 38), Gold)
        .With(Shape.Ring(0, 0, 28, 4) + Shape.Star(0, 0, 17, 8), Color.Hex(0xe08a12));

    /// <summary>
    /// The cup is a box with corners of 28, half its width, running from y -10 to 78. The second
    /// box ends at 38, so the overlap keeps the round bottom and gets a flat rim.
    /// </summary>
    public static readonly Drawing Trophy = Inked(Shape.Ring(28, 18, 12, 6).Mirrored() + Shape.Box(0, -18, 12, 30), Color.Hex(0xf5a623))
        .With(Inked(Shape.Box(0, 34, 56, 88, 28) & Shape.Box(0, 10, 70, 56), Gold))
        .With(Inked(Shape.Box(0, -36, 48, 14, 4), Violet))
        .With(Shape.Star(0, 16, 14, 6.5f), Color.White);

    public static readonly Drawing Bell = Inked(Shape.Circle(0, -32, 10) + Shape.Ring(0, 36, 6, 5), Boxes.Orange)
        .With(Inked(
            Shape.Circle(0, 8, 25) + Shape.Polygon((-24, 8), (-31, -20), (31, -20), (24, 8)).Grown(1) + Shape.Box(0, -23, 78, 12, 6), Gold))
        .With(Shape.Arc(0, 8, 17, 110, 180, 5), Shine)
        .With(Shape.Stroke(3, (-30, -16), (30, -16)), Color.Hex(0xe08a12));

    public static readonly Drawing Moon = new Drawing()
        .With(Shape.Circle(0, 0, 30), Color.Hex(0xfff3c4, 0.4f), blur: 18)
        .With(Shape.Circle(0, 0, 26), Color.Hex(0xfff6d8))
        .With(Shape.Circle(-9, 8, 6) + Shape.Circle(10, -6, 4.5f) + Shape.Circle(-4, -13, 3), Color.Hex(0xecdcb0));

    /// <summary>
    /// A property, as static fields are set in the order they are written: a field down here would
    /// still be unset when Shield above is built.
    /// </summary>
    private static Shape ShieldShape =>
        Shape.Polygon((0, 35), (28, 25), (27, -4), (17, -22), (0, -35), (-17, -22), (-27, -4), (-28, 25)).Grown(7);
}
