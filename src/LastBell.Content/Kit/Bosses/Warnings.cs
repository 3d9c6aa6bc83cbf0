/*
 * Makes templates for ground marks: a long strip with arrows, and a disc with spinning sights.
 * Target builds the disc for any radius and leaves the behaviour to its caller: Circle adds a
 * WarningBase, and the bomb battle's marker a DangerousArea. The marks are drawn at Lift above
 * their origin, so they must be placed at floor height.
 */
namespace LastBell.Content;

/// <summary>The red marks on the ground that show where a shot is about to land.</summary>
internal static class Warnings
{
    private const float LineLength = 11;
    private const float LineWidth = 1.4f;

    /// <summary>Above the floor, clear of painted lines and rugs.</summary>
    private const float Lift = 0.08f;

    private static readonly Material Fill = Material.Glowing(0xFF2818, 0.35f);
    private static readonly Material Rim = Material.Glowing(0xFF3820);
    private static readonly Material Bright = Material.Glowing(0xFFE070);

    public static WarningLine Line()
    {
        // The strip is centred on its origin and runs along z from -5.5 to 5.5. Nine arrows, 1.2
        // apart, fill it evenly from -4.8 to 4.8.
        var line = SceneObject.Template("Warning line");
        line.Show(new Model()
            .Sheet((0, Lift, 0), LineWidth, LineLength, Fill, (90, 0, 0))
            .Mirror(side => side.Box((LineWidth / 2, Lift, 0), (0.14f, 0.04f, LineLength), Rim))
            .Repeat(9, (0, 0, 1.2f), arrow => arrow.Mirror(side => side.Box((0.2f, Lift, -4.8f), (0.14f, 0.05f, 0.6f), Bright, (0, -45, 0)))))
            .CastsShadow = false;
        // Start and End mark the strip's two ends and follow LineLength, so they stay right if it
        // changes.
        return line.Add(new WarningLine
        {
            _type = WarningType.Line,
            p_start = line.AddChild("Start", new(0, 0, -LineLength / 2)).Transform,
            p_end = line.AddChild("End", new(0, 0, LineLength / 2)).Transform,
        });
    }

    public static WarningBase Circle() =>
        Target("Warning circle", BazookaProjectile.BlastRadius).Add(new WarningBase { _type = WarningType.Circle });

    /// <summary>A template that shows a disc with turning cross-hairs.</summary>
    public static SceneObject Target(string name, float radius)
    {
        var target = SceneObject.Template(name);
        target.Show(new Model().Cylinder((0, Lift, 0), radius, 0.02f, Fill).Torus((0, Lift, 0), radius, 0.1f, Rim)).CastsShadow = false;
        // The sights are a child of their own so that they turn while the disc and its rim stay
        // still.
        var sights = target.AddChild("Sights");
        // The hairs reach from 0.25 to 0.85 of the radius: for 2.6, from 0.65 to 2.21, which
        // crosses the inner ring at 1.04 and stops short of the rim.
        sights.Show(new Model()
            .Torus((0, Lift, 0), radius * 0.4f, 0.06f, Bright)
            .Around(4, hair => hair.Box((0, Lift, radius * 0.55f), (0.16f, 0.06f, radius * 0.6f), Bright))).CastsShadow = false;
        sights.Add(TweenAnimation.Spin(new(0, 120, 0)));
        return target;
    }
}
