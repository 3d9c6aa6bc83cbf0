namespace LastBell.Content;

/// <summary>What the spider leaves about.</summary>
internal static class SpiderThings
{
    private static readonly Material Silk = new Material(Color.Hex(0xE0E4F8)) { Glow = 0.55f };
    private static readonly Material Wrapping = Material.Patterned(Pattern.Stripes, 0xE8E8F4, 0xB8B8D8, 0.35f) with { Glow = 0.25f };

    private static readonly Model Eggs = new Model()
        .Sphere((0, 0.75f, 0), 0.55f, Material.Glossy(0xE0A0FF) with { Glow = 0.7f })
        .Around(3, egg => egg.Sphere((0.65f, 0.35f, 0), 0.42f, Material.Glossy(0xB878F0) with { Glow = 0.6f }));

    /// <summary>An upright web about the spot, seen from both sides. A quarter of one reaches right and down from its hub.</summary>
    public static SceneObject Web(this Spot hub, float radius, bool isQuarter = false)
    {
        var (gaps, step) = isQuarter ? (3, 1 / 6f) : (10, 1 / 5f);
        var (web, thickness) = (new Model(), 0.04f + (radius * 0.006f));
        for (var spoke = 0; spoke < gaps + (isQuarter ? 1 : 0); spoke++)
        {
            Thread(default, End(spoke));
            for (var ring = 0.25f; spoke < gaps && ring < 1; ring += 0.22f)
                Thread(End(spoke) * ring, End(spoke + 1) * ring);
        }

        return hub.Decor(new Model().MirrorZ(side => side.Add(web)), castsShadow: false);

        Vector3 End(int spoke) => new Vector3(float.CosPi(spoke * step), -float.SinPi(spoke * step), 0) * radius;

        void Thread(Vector3 from, Vector3 to) => web.Sheet(
            (from + to) / 2, Vector3.Distance(from, to), thickness, Silk, (0, 0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X))));
    }

    /// <summary>Webs that reach out from both side walls at each z, clear of the camera in the middle.</summary>
    public static void Cobwebs(this Room room, float radius, params float[] places)
    {
        foreach (var z in places)
        {
            room.At(-room.Width / 2, z, 5.4f).Web(radius, isQuarter: true);
            room.At(room.Width / 2, z, 5.4f).Turned(180).Web(radius, isQuarter: true);
        }
    }

    /// <summary>Fills the free wall with round webs.</summary>
    public static Wall Webbed(this Wall wall) =>
        wall.Spread(Math.Max(1, (int)(wall.Length / 6)), 3.4f, 3, 3, (at, i) => at.Offset(0, i % 2 * 0.5f, -0.22f).Web(1.7f + (i % 3 * 0.35f)));

    /// <summary>Cocoons that sway from the ceiling at each (x, z), with a pair of shoes sticking out.</summary>
    public static void Cocoons(this Room room, params (float X, float Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
        {
            var drop = room.Height - 3.2f - (i % 3 * 0.4f);
            var cocoon = room.At(x, z, room.Height).Place("Cocoon");
            cocoon.Show(new Model()
                .Beam(default, (0, -drop, 0), 0.05f, Silk)
                .Ellipsoid((0, -drop, 0), (1, 2.1f, 1), Wrapping)
                .Mirror(shoe => shoe.Box((0.17f, -drop - 1.08f, -0.12f), (0.24f, 0.2f, 0.5f), Palette.Toy(i)))).CastsShadow = false;
            cocoon.Add(TweenAnimation.Swing(new(0, 0, 3), 1.6f, i * 0.5f));
        }
    }

    /// <summary>Glowing clutches on the floor at each (x, z).</summary>
    public static void Clutches(this Room room, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            room.At(x, z).Turned(x * 50).Decor(Eggs, castsShadow: false).AddGlow(new(0, 0.7f, 0), 1.8f, 0x9850E0);
    }
}
