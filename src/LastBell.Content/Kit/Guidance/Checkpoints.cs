namespace LastBell.Content;

public static class Checkpoints
{
    private static readonly (float, float)[] Arrow =
        [(0, 0.8f), (-0.65f, 0), (-0.25f, 0), (-0.25f, -0.65f), (0.25f, -0.65f), (0.25f, 0), (0.65f, 0)];

    private static readonly Model Base = new Model()
        .Cylinder((0, 0.02f, 0), 1.5f, 0.04f, Palette.Rim)
        .Extrusion((0, 0.07f, 0), Arrow, 0.02f, Palette.Rim, (90, 0, 0))
        .Mirror(side => side
            .Cone((3.3f, 0.12f, 0), 0.35f, 0.24f, Palette.Navy, topRadius: 0.22f, sides: 8)
            .Cylinder((3.3f, 1.7f, 0), 0.06f, 3.2f, Palette.Steel, sides: 6)
            .Sphere((3.3f, 3.35f, 0), 0.14f, Palette.Gold));

    private static readonly Model Marker = new Model()
        .Cylinder((0, 0.03f, 0), 1.3f, 0.06f)
        .Mirror(side => side.Extrusion((3.3f, 2.75f, 0), [(0, -0.4f), (1, 0), (0, 0.4f)], 0.06f));

    /// <summary>
    /// A flat pad between two flags, which turn red when it is reached. The player starts on it, facing the spot's +z.
    /// It also catches whoever passes it within a gate of the given width and height.
    /// </summary>
    public static CheckPoint Checkpoint(this Spot at, float width = 3, float height = 3)
    {
        var pad = at.Place("Checkpoint");
        pad.AddChild("Base").ShowStatic(Base);
        pad.Volume(new(0, height / 2, 0), new(width, height, 1));
        var marker = pad.AddChild("Marker").Show(Marker);
        marker.Material = Material.Glossy(Palette.Green) with { Glow = 0.5f };
        return pad.Add(new CheckPoint { meshRenderer = marker, vfxComplete = pad.AddConfetti() });
    }

    /// <summary>The finish: an arch 6 wide inside, which is won by passing under it.</summary>
    public static CheckPointWin FinishArch(this Spot at)
    {
        var chequer = Material.Patterned(Pattern.Checker, Palette.White, Palette.Ink, 0.4f) with { Glow = 0.3f };
        var post = new Furniture("Finish post", (0.8f, 3.6f, 0.8f), new Model()
            .Box((0, 1.8f, 0), (0.8f, 3.6f, 0.8f), chequer)
            .Sphere((0, 5.2f, 0), 0.45f, Palette.Gold));
        at.Offset(-3.4f, 0, 0).Put(post);
        at.Offset(3.4f, 0, 0).Put(post);
        at.Rug(6, 1.6f, chequer);
        at.Offset(0, 4.2f, -0.5f).Words("FINISH", 1.1f).OutlineColor = Color.Hex(Palette.Ink);

        var arch = at.Place("finish");
        arch.ShowStatic(new Model().Box((0, 4.2f, 0), (7.8f, 1.3f, 0.9f), Material.Glossy(Palette.Red) with { Glow = 0.4f }));
        arch.Volume(new(0, 2.2f, 0), new(6, 4.4f, 1));
        return arch.Add(new CheckPointWin { effect = arch.AddConfetti(scale: 1.5f) });
    }
}
