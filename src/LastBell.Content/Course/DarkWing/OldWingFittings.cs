using static LastBell.Content.OldWingThings;

namespace LastBell.Content;

/// <summary>The old wing's fittings, modelled to the sizes that a stage gives them.</summary>
internal static class OldWingFittings
{
    /// <summary>A ring of candles round the origin, on a chain.</summary>
    public static Model Chandelier(float chain) => new Model()
        .Torus(default, 1.8f, 0.12f, Palette.Gold)
        .Around(10, one => one.Add(Candle, (0, 0.1f, 1.8f), scale: 1.4f))
        .Around(4, stay => stay.Beam((0, 0, 1.8f), (0, 2.2f, 0), 0.07f, Palette.Gold))
        .Cylinder((0, 1.1f + (chain / 2), 0), 0.06f, chain - 2.2f, Palette.Iron, sides: 4);

    /// <summary>For a flight with the wall on its left: a rail on that side, and on the other what is left of the balusters.</summary>
    public static Model Handrail(float width, float run, float rise)
    {
        var (x, posts) = ((width / 2) - 0.25f, (int)(run / 0.9f));
        var rail = new Model().Beam((-x, 1.3f, 0), (-x, rise + 1.3f, run), 0.16f, Palette.Brown);
        for (var i = 0; i < posts; i++)
        {
            var (along, stump) = ((i + 0.5f) / posts, 0.4f + (i * 0.37f % 0.5f));
            rail.Box((-x, (rise * along) + 0.65f, run * along), (0.12f, 1.3f, 0.12f), Palette.Cream, bevel: 0)
                .Box((x, (rise * along) + (stump / 2), run * along), (0.12f, stump, 0.12f), Palette.Cream, (0, 0, (i % 3 * 9) - 9), 0);
        }

        return rail;
    }

    /// <summary>Two cables along x, which climb by <paramref name="rise"/> over the lift's travel.</summary>
    public static Model LiftRails(float span, float rise, float travel)
    {
        var overshoot = rise * (span - travel) / travel / 2;
        return new Model().MirrorZ(side => side.Beam((-span / 2, -overshoot - 0.2f, 1.2f), (span / 2, rise + overshoot - 0.9f, 1.2f), 0.07f, Palette.Steel));
    }
}
