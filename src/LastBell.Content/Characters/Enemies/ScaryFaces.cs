namespace LastBell.Content;

/// <summary>The features of a menacing face. They are laid out for a face one unit wide that looks along +z from the origin.</summary>
internal static class ScaryFaces
{
    public const int Ink = 0x201428;

    private static readonly Material Tooth = new Material(Color.Hex(0xFFF8E0)) { Glow = 0.5f, DarkensAtBase = false };

    /// <summary>A pair of sunken eyes that shine in the dark.</summary>
    public static Model Eyes(this Model face, float x, float y, float size, int white, int iris) => face.Mirror(eye => eye
        .Ellipsoid((x, y - (0.06f * size), 0), (1.3f * size, 1.35f * size, 0.04f), 0x50305C)
        .Ellipsoid((x, y, 0.01f), (size, size, 0.1f), Material.Glowing(white))
        .Cylinder((x - (0.06f * size), y, 0.055f), 0.24f * size, 0.02f, Material.Glowing(iris), (90, 0, 0))
        .Cylinder((x - (0.06f * size), y, 0.065f), 0.11f * size, 0.02f, Ink, (90, 0, 0)));

    public static Model Scowl(this Model face, float y, int hair, float thickness = 0.08f, float slant = 22) =>
        face.Mirror(brow => brow.Box((0.22f, y, 0.06f), (0.38f, thickness, 0.07f), hair, (0, 0, slant)));

    /// <summary>An open grin that hangs from the origin, with two rows of pointed teeth.</summary>
    public static Model Grin(float width, float height, int teeth, int lips)
    {
        var mouth = new Model()
            .Extrusion((0, 0.025f, 0), Crescent(width + 0.09f, height + 0.06f), 0.03f, lips)
            .Extrusion((0, 0, 0.01f), Crescent(width, height), 0.03f, 0x380818)
            .Ellipsoid((0, -0.7f * height, 0.02f), (0.4f * width, 0.4f * height, 0.03f), 0xD03858);
        var half = 0.42f * width / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var x = ((2 * i) + 1 - teeth) * half;
            mouth.Extrusion((x, 0, 0.035f), [(-half, 0), (0, -0.42f * height), (half, 0)], 0.02f, Tooth);
            if (i == 0)
                continue;

            var gap = x - half;
            var jaw = -height * MathF.Sqrt(1 - (4 * gap * gap / (width * width)));
            mouth.Extrusion((gap, jaw + 0.01f, 0.035f), [(-0.8f * half, 0), (0.8f * half, 0), (0, 0.32f * height)], 0.02f, Tooth);
        }

        return mouth;
    }

    /// <summary>Gives a figure eyes and a mouth, each laid out about its own joint.</summary>
    public static void Glare(this Humanoid figure, Model eyes, Model mouth)
    {
        figure.Wear(Joints.Eyes, new Model().Add(eyes, scale: figure.Physique.Head.X)).CastsShadow = false;
        figure.Wear(Joints.Mouth, new Model().Add(mouth, (0, 0.03f, 0), scale: figure.Physique.Head.X)).CastsShadow = false;
    }

    public static Vector3 FaceCenter(this Physique build) => new(0, build.Height - (build.Head.Y * 0.56f), build.Head.Z / 2);

    private static IEnumerable<(float, float)> Crescent(float width, float height) =>
        Enumerable.Range(0, 11).Select(i => (-width / 2 * float.CosPi(i / 10f), -height * float.SinPi(i / 10f)));
}
