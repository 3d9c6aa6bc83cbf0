/*
 * Builds two kinds of pad from a fixed frame and a springy cushion, and leaves the throw itself to
 * a Balloon component, which is told only the kind of pad. Each public method shapes its two
 * models, has Build assemble and wire them, then gives the returned pad a solid base and a touch
 * volume of matching outline. The solid parts stay apart from the cushion, so its animation never
 * moves what the player stands on.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Pads that throw the player straight up. Their origin is the middle of the base; they are low enough to walk onto.</summary>
public static class BouncePads
{
    private const float Height = 0.25f;

    private static readonly ParticleEffect Lift = Particles.Twinkle with { Count = 5, Spread = 4, Speed = 2.6f, Size = 0.35f };

    /// <summary>A round cushion that throws the player 5.5 high: 1.2 s in the air, about 8 far on the level.</summary>
    public static Balloon BouncePad(this Spot at, float radius = 1.2f, int color = 0x38B8FF)
    {
        var frame = new Model()
            .Cylinder((0, 0.06f, 0), radius + 0.1f, 0.12f, 0x39406B)
            .Torus((0, 0.15f, 0), radius, 0.13f, Rim);
        var cushion = new Model()
            .Dome((0, 0.1f, 0), (1.9f * radius, 0.24f, 1.9f * radius), Material.Glossy(color))
            .Torus((0, 0.25f, 0), 0.55f * radius, 0.06f, Rim)
            .Dome((0, 0.3f, 0), (0.45f * radius, 0.08f, 0.45f * radius), Rim);

        var pad = Build(at, "Bounce pad", Balloon.BalloonState.Ballon, frame, cushion);
        pad.SceneObject.AddChild("Base").Disc(Height / 2, radius, Height);
        // Centred on the top of the solid base and 0.3 thick, so it spans 0.1 to 0.4 and a player
        // standing at 0.25 is inside it.
        pad.SceneObject.DiscVolume(Height, radius, 0.3f);
        return pad;
    }

    /// <summary>A sprung board that throws the player 7.7 high: 1.4 s in the air, about 10 far on the level.</summary>
    public static Balloon SpringBoard(this Spot at, float width = 2.4f, float length = 2.4f, int color = 0x40D070)
    {
        // Feet sit 0.2 in from the edges: a width of 2.4 gives x = 1, and mirroring both ways
        // makes four from one.
        var (x, z) = ((width / 2) - 0.2f, (length / 2) - 0.2f);
        var frame = new Model()
            .Box((0, 0.03f, 0), (width + 0.2f, 0.06f, length + 0.2f), 0x39406B)
            .Mirror(side => side.MirrorZ(corner => corner.Cylinder((x, 0.12f, z), 0.14f, 0.16f, Material.Glossy(0xFFD23C), sides: 8)));
        var board = new Model()
            .Box((0, 0.2f, 0), (width, 0.1f, length), Rim)
            .Box((0, 0.24f, 0), (width - 0.3f, 0.1f, length - 0.3f), Material.Glossy(color))
            .Torus((0, 0.28f, 0), 0.6f * MathF.Min(x, z), 0.06f, Rim)
            .Dome((0, 0.28f, 0), (0.45f, 0.06f, 0.45f), Rim);

        var pad = Build(at, "Spring board", Balloon.BalloonState.Jumpingshelf, frame, board);
        pad.SceneObject.AddChild("Base").Solid(new(0, Height / 2, 0), new(width, Height, length));
        pad.SceneObject.Volume(new(0, Height, 0), new(width, 0.3f, length));
        return pad;
    }

    private static Balloon Build(Spot at, string name, Balloon.BalloonState kind, Model frame, Model cushion)
    {
        var pad = at.Place(name);
        pad.ShowStatic(frame);

        // A child of its own, so that the stretch to three times its height leaves the frame, the
        // air effects and the solid base unscaled.
        var top = pad.AddChild("Cushion");
        top.Show(cushion);
        var spring = top.Add(new TweenAnimation { Kind = TweenKind.Scale, Target = new(0.92f, 3, 0.92f), Seconds = 0.12f }.AndBack());

        var air = pad.AddChild("Air", new(0, 0.4f, 0));
        air.Emit(Lift);
        pad.Add(new TouchCue { Animations = [spring], Emitters = [air.AddCued(Particles.ShockWave), air.AddCued(Particles.Dust)] });
        return pad.Add(new Balloon { balloonState = kind });
    }
}
