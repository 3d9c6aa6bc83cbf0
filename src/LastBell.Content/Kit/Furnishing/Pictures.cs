/*
 * Builds small pictures from flat outlines and sheets, stacked in thin steps of Layer so that
 * details lie in front of their background. Disc and StarOutline supply the round and pointed
 * shapes. The pictures are shared, and Model's build methods change the model they are called on,
 * so add one to a new Model, as SchoolThings.Easel does, rather than building onto it.
 */
namespace LastBell.Content;

/// <summary>Flat little pictures for posters and canvases: about 1.4 square, centred on the origin and seen from -z.</summary>
public static class Pictures
{
    /// <summary>
    /// Negative because the viewer is at -z: each further multiple comes nearer. Overlapping
    /// colours at the same depth would flicker.
    /// </summary>
    private const float Layer = -0.012f;

    /// <summary>
    /// The face's radius equals the inner radius of the rays, so it reaches the notches between
    /// them.
    /// </summary>
    public static readonly Model Sun = new Model()
        .Extrusion(default, StarOutline(10, 0.7f, 0.42f), 0, Palette.Orange)
        .Add(Disc(0.42f, Palette.Yellow), (0, 0, Layer))
        .Mirror(eye => eye.Sheet((0.15f, 0.1f, 2 * Layer), 0.08f, 0.14f, Palette.Ink))
        .Extrusion((0, -0.12f, 2 * Layer), [(-0.2f, 0), (-0.1f, -0.13f), (0.1f, -0.13f), (0.2f, 0)], 0, Palette.Red);

    public static readonly Model Rocket = new Model()
        .Extrusion(default, [(0, -0.75f), (0.16f, -0.35f), (-0.16f, -0.35f)], 0, Palette.Orange)
        .Extrusion(default, [(-0.45f, -0.45f), (0, -0.3f), (0.45f, -0.45f), (0, 0.3f)], 0, Palette.Red)
        .Extrusion((0, 0, Layer), [(-0.2f, -0.35f), (0.2f, -0.35f), (0.25f, 0.25f), (0, 0.72f), (-0.25f, 0.25f)], 0, Palette.Blue)
        .Add(Disc(0.12f, Palette.White), (0, 0.18f, 2 * Layer));

    /// <summary>
    /// The wall's top edge, -0.25 + 0.75 / 2, is 0.125, where the roof begins.
    /// </summary>
    public static readonly Model House = new Model()
        .Sheet((0, -0.25f, 0), 0.95f, 0.75f, Palette.Yellow)
        .Extrusion(default, [(-0.68f, 0.125f), (0.68f, 0.125f), (0, 0.68f)], 0, Palette.Red)
        .Sheet((-0.2f, -0.37f, Layer), 0.25f, 0.5f, Palette.Brown)
        .Sheet((0.22f, -0.18f, Layer), 0.26f, 0.26f, Palette.Blue);

    /// <summary>
    /// The petals turn about z, in the picture's plane, round the origin of their own model; only
    /// then is the ring moved up to the stem's top.
    /// </summary>
    public static readonly Model Flower = new Model()
        .Sheet((0, -0.35f, 0), 0.08f, 0.7f, Palette.Green)
        .Extrusion(default, [(0.04f, -0.55f), (0.4f, -0.45f), (0.45f, -0.2f), (0.15f, -0.3f)], 0, Palette.Green)
        .Add(new Model().Around(5, petal => petal.Add(Disc(0.17f, Palette.Pink), (0, 0.29f, 0)), (0, 0, 1)), (0, 0.25f, Layer))
        .Add(Disc(0.17f, Palette.Yellow), (0, 0.25f, 2 * Layer));

    /// <summary>
    /// The stripe's half height of 0.29 stays just inside the body, which is about 0.31 at x 0.
    /// </summary>
    public static readonly Model Fish = new Model()
        .Extrusion(default, [(-0.65f, 0), (-0.3f, -0.33f), (0.1f, -0.3f), (0.45f, 0), (0.1f, 0.3f), (-0.3f, 0.33f)], 0, Palette.Orange)
        .Extrusion(default, [(0.35f, 0), (0.68f, -0.33f), (0.68f, 0.33f)], 0, Palette.Orange)
        .Sheet((0, 0, Layer), 0.12f, 0.58f, Palette.White)
        .Add(Disc(0.06f, Palette.Ink), (-0.35f, 0.07f, Layer));

    public static readonly Model Star = new Model().Extrusion(default, StarOutline(5, 0.7f, 0.3f), 0, Palette.Purple);

    /// <summary>
    /// The second note is 0.62 along and 0.14 up, a slope of about 13 degrees, hence the bar's
    /// turn. Its middle, x 0.07, is halfway between the stems at -0.24 and 0.38.
    /// </summary>
    public static readonly Model Note = new Model()
        .Repeat(2, (0.62f, 0.14f, 0), one => one
            .Add(Disc(0.2f, Palette.Ink), (-0.4f, -0.48f, 0))
            .Sheet((-0.24f, -0.03f, 0), 0.08f, 0.9f, Palette.Ink))
        .Sheet((0.07f, 0.48f, 0), 0.72f, 0.18f, Palette.Ink, (0, 0, 13));

    /// <summary>
    /// Must stay below the pictures it lists: static fields are set in the order written, so one
    /// declared later would go in as null. Note is left out.
    /// </summary>
    public static readonly IReadOnlyList<Model> All = [Sun, Rocket, Flower, House, Fish, Star];

    /// <summary>
    /// Equal radii turn the star into a regular polygon of 14 sides.
    /// </summary>
    public static Model Disc(float radius, Material material) => new Model().Extrusion(default, StarOutline(7, radius, radius), 0, material);

    public static IEnumerable<(float X, float Y)> StarOutline(int points, float outer, float inner) =>
        Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Half a point per step, starting at the top. The minus below makes the corners run
            // the same way round as the outlines written by hand above.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            // Even corners are tips and odd ones notches: for (5, 0.7, 0.3), corner 0 is (0, 0.7)
            // and corner 1 about (-0.18, 0.24).
            var radius = i % 2 == 0 ? outer : inner;
            return (-sin * radius, cos * radius);
        });
}
