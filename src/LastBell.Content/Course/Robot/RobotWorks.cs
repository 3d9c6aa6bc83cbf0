/*
 * Supplies the machinery and scenery of a factory, as static models and as methods that build
 * working pieces at a spot. WeldingArm splits in two: what stands still is plain decor, while the
 * arm is an object of its own that carries its sparks and glow and is swung by an animation.
 * Chimney draws a stack and starts smoke at its mouth.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The plant of the rooftop factory.</summary>
internal static class RobotWorks
{
    public static readonly Furniture SpareHead = new("Spare head", (2.4f, 2.2f, 2.2f), new Model()
        .Box((0, 0.12f, 0), (2.6f, 0.24f, 2.4f), Wood)
        .Box((0, 1.2f, 0), (2.2f, 1.9f, 2), Material.Glossy(Teal), bevel: 0.3f)
        .Box((0, 0.7f, -1), (1.3f, 0.4f, 0.1f), Material.Patterned(Pattern.Bands, White, Ink, 0.25f))
        .Cylinder((0, 2.4f, 0), 0.05f, 0.6f, Steel, sides: 6)
        .Sphere((0, 2.75f, 0), 0.17f, Gold)
        .Mirror(side => side
            .Cylinder((0.48f, 1.5f, -1), 0.3f, 0.12f, Bulb, (90, 0, 0))
            .Cylinder((0.48f, 1.45f, -1.04f), 0.12f, 0.1f, Ink, (90, 0, 0), sides: 8)
            .Cylinder((1.15f, 1.3f, 0), 0.35f, 0.3f, Gold, (0, 0, 90), sides: 8)));

    /// <summary>Stands on a bracket outside a parapet.</summary>
    public static readonly Model Tank = new Model()
        .Taper((0, -2, 0), (6.4f, 4, 6.4f), (0.9f, 0.3f), Iron, (180, 0, 0))
        .Cylinder((0, 2, 0), 2.5f, 4, Material.Glossy(0xE8E0D0), sides: 14)
        .Cylinder((0, 2.6f, 0), 2.55f, 0.8f, Orange, sides: 14)
        .Cone((0, 4.5f, 0), 2.6f, 1, Steel, topRadius: 0.5f, sides: 14);

    /// <summary>
    /// The discs share one centre height, so each inner one is 0.02 thicker and shows 0.01 above
    /// the last. The teeth, 0.05 thick, fall between the plate and the hub, and overlap the hub's
    /// edge at 3.6 to form a gear.
    /// </summary>
    public static readonly Model FloorMarkings = new Model()
        .Cylinder((0, 0, 0), 11, 0.02f, Yellow, sides: 40)
        .Cylinder((0, 0, 0), 10.5f, 0.04f, Material.Patterned(Pattern.Plate, 0x6878B0, scale: 1.5f), sides: 40)
        .Cylinder((0, 0, 0), 3.6f, 0.06f, 0xA8B4D8, sides: 20)
        .Around(10, tooth => tooth.Box((0, 0, 4), (1.3f, 0.05f, 1.4f), 0xA8B4D8))
        .Cylinder((0, 0, 0), 1.6f, 0.08f, 0x6878B0, sides: 20);

    /// <summary>An arm that sways over a half-built robot, 2.6 ahead of it, in a shower of sparks.</summary>
    public static void WeldingArm(this Spot at, float phase)
    {
        var paint = Material.Glossy(Yellow);
        at.Decor(new Model()
            .Cone((0, 0.7f, 0), 1, 1.4f, Iron, topRadius: 0.7f, sides: 8)
            .Box((0, 0.5f, 2.6f), (1.6f, 1, 1.6f), Iron)
            .Taper((0, 1.6f, 2.6f), (0.9f, 1.2f, 0.9f), (1.5f, 1.5f), Material.Glossy(Teal)));
        // Starts 15 degrees to one side, half of the 30 given to the swing below, so consider the
        // two together when changing either.
        var arm = at.Turned(-15).Place("Welding arm");
        arm.Show(new Model()
            .Beam((0, 1.4f, 0), (0, 4, -0.5f), 0.55f, paint)
            .Cylinder((0, 4, -0.5f), 0.45f, 0.75f, Iron, (0, 0, 90), sides: 8)
            .Beam((0, 4, -0.5f), (0, 3.3f, 2.2f), 0.4f, paint)
            .Rod((0, 3.3f, 2.2f), (0, 2.3f, 2.6f), 0.2f, Steel, endRadius: 0.04f));
        // Sparks and glow share the rod's tip, 0.1 above the robot's top at 2.2, and hang on the
        // arm so that they sway with it.
        arm.AddStream((0, 2.3f, 2.6f), Particles.Sparks with { IsStream = true, Count = 12, Speed = 5 });
        arm.AddGlow(new(0, 2.3f, 2.6f), 1, 0xA0E0FF);
        arm.Add(TweenAnimation.Swing(new(0, 30, 0), 1.1f, phase));
    }

    /// <summary>
    /// The stack is 42 tall and centred on y -10, so it runs from -31 up to 11, where the smoke
    /// starts.
    /// </summary>
    public static void Chimney(this Spot at) => at.Decor(new Model()
            .Cone((0, -10, 0), 2.4f, 42, Brick, topRadius: 1.2f, sides: 10)
            .Repeat(2, (0, 2.4f, 0), band => band.Cylinder((0, 8.4f, 0), 1.45f, 0.9f, White, sides: 10)))
        .AddSmoke((0, 11, 0), 2.5f).SetActive(true);
}
