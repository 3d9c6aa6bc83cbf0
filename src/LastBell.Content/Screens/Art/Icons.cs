/*
 * Draws the icons of signs and controls and holds what the whole class shares: Inked, which turns
 * a shape and a colour into an outlined drawing, the colours Steel and Shine, and the reused
 * outlines. The fields here call these while the class initialises, add details with further With
 * layers and keep the finished Drawing. Rays is different: it is a method, building a new drawing
 * in the caller's colour each time.
 */
using static Morvale.Engine.UiTheme;
using Shape = Morvale.Engine.Figure;

namespace LastBell.Content;

/// <summary>The drawn icons. This file has the signs and symbols; the other has the things of the game.</summary>
public static partial class Icons
{
    public static readonly Drawing Up = Inked(Arrow, Color.White);
    public static readonly Drawing Down = Inked(Arrow.Turned(180), Color.White);
    public static readonly Drawing Jump = Inked(Arrow.Scaled(0.8f).Moved(0, 11) + Shape.Stroke(8, (-24, -37), (24, -37)), Color.White);

    /// <summary>
    /// Plus and minus run left to right, so the hole is cut from disc and teeth together. Each
    /// tooth spans y 22 to 42 and so is rooted in the disc of radius 31; eight copies stand 45
    /// degrees apart.
    /// </summary>
    public static readonly Drawing Cog =
        Inked(Shape.Circle(0, 0, 31) + Shape.Box(0, 32, 18, 20, 5).Repeated(8) - Shape.Circle(0, 0, 14), Color.White);

    public static readonly Drawing Star = Inked(StarShape, Gold).With(Shape.Ellipse(-9, 10, 7, 4), Shine);
    public static readonly Drawing EmptyStar = Inked(StarShape, Color.Hex(0xe3dbd0));
    public static readonly Drawing Ring = new Drawing().With(Shape.Ring(0, 0, 43, 8), Paint.Shaded(Gold), 2.5f, Ink);

    public static readonly Drawing AimingMark = new Drawing()
        .With(Shape.Circle(0, 0, 5) + Shape.Stroke(7, (0, 22), (0, 40)).Repeated(4), Color.White, 4, Ink);

    public static readonly Drawing Tick = Inked(Shape.Circle(0, 0, 42), Green)
        .With(Shape.Stroke(13, (-20, 0), (-6, -15), (21, 16)), Color.White);

    public static readonly Drawing Heart = Inked(
            Shape.Circle(19, 14, 23).Mirrored() + Shape.Polygon((-32, 0), (0, -35), (32, 0), (0, 12)).Grown(4), Color.Hex(0xff4d6d))
        .With(Shape.Arc(-19, 14, 14, 90, 170, 5), Shine);

    public static readonly Drawing Skip = Inked(
        Shape.Polygon((-38, 24), (-38, -24), (-8, 0)).Grown(4) + Shape.Polygon((-6, 24), (-6, -24), (24, 0)).Grown(4)
            + Shape.Box(35, 0, 13, 58, 5),
        Boxes.Sky);

    /// <summary>
    /// Angles run anticlockwise from the right and may pass 360: 170 to 450 sweeps 280 degrees and
    /// ends at the top, at (0, 26). The arrowhead's tip shares that height.
    /// </summary>
    public static readonly Drawing Replay = Inked(
        Shape.Arc(0, -4, 30, 170, 450, 16) + Shape.Polygon((-2, 42), (-2, 10), (-24, 26)).Grown(3), Boxes.Sky);

    public static readonly Drawing Note = Inked(
        Shape.Ellipse(-23, -26, 15, 12) + Shape.Ellipse(21, -18, 15, 12) + Shape.Stroke(8, (-12, -24), (-12, 28), (32, 37), (32, -16))
            + Shape.Stroke(12, (-10, 24), (30, 32)),
        Violet);

    public static readonly Drawing Speaker = Inked(
        Shape.Polygon((-40, 12), (-22, 12), (0, 31), (0, -31), (-22, -12), (-40, -12)).Grown(3)
            + Shape.Arc(2, 0, 19, -40, 40, 7) + Shape.Arc(2, 0, 37, -45, 45, 7),
        Boxes.Sky);

    public static readonly Drawing Vibration = Inked(Shape.Box(0, 0, 42, 76, 9), Boxes.Orange)
        .With(Shape.Box(0, 3, 28, 52, 4), Color.White)
        .With(Shape.Stroke(5, (35, 24), (44, 12), (35, 0), (44, -12), (35, -24)).Mirrored(), Ink);

    public static readonly Drawing NoSignal = Inked(
            Shape.Circle(0, -28, 9) + Shape.Arc(0, -28, 28, 48, 132, 11) + Shape.Arc(0, -28, 54, 46, 134, 11), Boxes.Sky)
        .With(Shape.Stroke(9, (-9, -9), (9, 9)).Mirrored().Moved(31, -29), Boxes.Coral, 4, Ink);

    /// <summary>
    /// The loop is a whole rounded frame from y -12 to 40; the body, painted later and reaching up
    /// to 10, hides its lower part.
    /// </summary>
    public static readonly Drawing Padlock = Inked(Shape.Box(0, 14, 38, 52, 19).Edge(10), Steel)
        .With(Inked(Shape.Box(0, -16, 68, 52, 11), Gold))
        .With(Shape.Circle(0, -11, 7) + Shape.Stroke(6, (0, -11), (0, -27)), Ink);

    /// <summary>
    /// The gold is the body overlapped with a box left of centre and above y 6, so one button is
    /// coloured and follows the body's rounded corner.
    /// </summary>
    public static readonly Drawing Mouse = Inked(Shape.Box(0, 0, 48, 74, 24), Color.White)
        .With(Shape.Box(0, 0, 48, 74, 24) & Shape.Box(-15, 24, 30, 36), Gold)
        .With(Shape.Stroke(4, (-24, 6), (24, 6)) + Shape.Stroke(4, (0, 6), (0, 36)), Ink)
        .With(Shape.Stroke(6, (37, 10), (46, 0), (37, -10)).Mirrored(), Color.White);

    // Properties, since the fields of a class in two files are set in no certain order.
    private static Color Steel => Color.Hex(0xc3c9e6);

    private static Color Shine => Color.White with { A = 0.7f };

    private static Shape StarShape => Shape.Star(0, -3, 42, 21).Grown(4);

    private static Shape Arrow => Shape.Polygon((0, 37), (33, 2), (13, 2), (13, -34), (-13, -34), (-13, 2), (-33, 2)).Grown(3);

    /// <summary>A sunburst to turn behind a picture.</summary>
    public static Drawing Rays(Color color) => new Drawing()
        .With(Shape.Polygon((0, 0), (-7, 54), (7, 54)).Repeated(12) & Shape.Circle(0, 0, 47), color with { A = color.A * 0.6f }, blur: 1.5f)
        .With(Shape.Circle(0, 0, 24), color, blur: 20);

    /// <summary>
    /// Gives the icons their common look: a shaded fill and an outline of 5 in Ink. Details that
    /// need a thinner line or none call With directly.
    /// </summary>
    private static Drawing Inked(Shape shape, Color color) => new Drawing().With(shape, Paint.Shaded(color), 5, Ink);
}
