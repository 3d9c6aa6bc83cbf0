using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>Great bells that swing on their headstocks, toll, and kill what they strike.</summary>
public static class Bells
{
    /// <summary>From the lip to the crown.</summary>
    public const float BellHeight = 2.6f;

    /// <summary>The radius of the mouth.</summary>
    public const float Mouth = 1.35f;

    private static readonly Material Bronze = Material.Glossy(0xD89848) with { Glow = 0.15f };
    private static readonly Material HotLip = Material.Glowing(0xFF5A28);

    private static readonly Model Bell = new Model()
        .Lathe(
            default,
            [(0, -BellHeight), (Mouth, -BellHeight), (Mouth - 0.05f, -BellHeight + 0.35f), (1, -1.7f), (0.85f, -0.8f), (0.75f, -0.2f), (0.4f, 0), (0, 0)],
            Bronze,
            sides: 18)
        .Torus((0, 0.1f - BellHeight, 0), Mouth - 0.05f, 0.12f, HotLip)
        .Torus((0, -0.9f, 0), 0.86f, 0.06f, Gold)
        .Rod((0, -0.3f, 0), (0, 0.35f - BellHeight, 0), 0.07f, Iron)
        .Sphere((0, 0.4f - BellHeight, 0), 0.3f, Hot);

    /// <summary>
    /// A bell, 2.7 across and 2.6 high, whose lip passes 0.2 over this spot at the bottom of its swing. It swings across the
    /// spot's +z, from side to side by so many degrees each way, taking the seconds each way, and tolls every 4 s. Its
    /// headstock, a beam as wide as <paramref name="span"/>, sits <paramref name="hang"/> + 2.8 above the spot. The returned
    /// animation turns the arm, whose child "Bell" is the thing to watch.
    /// </summary>
    public static TweenAnimation SwingingBell(
        this Spot at, float hang = 2.4f, float degrees = 60, float seconds = 1.6f, float phase = 0, float span = 8)
    {
        var pivot = at.Offset(0, hang + BellHeight + 0.2f, 0).Place("Swinging bell");
        pivot.ShowStatic(new Model()
            .Box((0, 0.5f, 0), (span, 0.7f, 0.9f), DarkWood)
            .Mirror(side => side.Box((1.6f, 0.1f, 0), (0.3f, 0.6f, 1), Iron)));
        pivot.AddChild("Headstock").Solid(new(0, 0.5f, 0), new(span, 0.7f, 0.9f), Layers.Default);

        var arm = pivot.AddChild("Arm", euler: new(0, 0, -degrees));
        arm.Show(new Model()
            .Box((0, 0.1f, 0), (3, 0.5f, 0.7f), Wood)
            .Cylinder((0, 0.1f, 0), 0.3f, 1.1f, Gold, (90, 0, 0))
            .Cylinder((0, 0.8f, 0), 1.4f, 0.18f, Wood, (90, 0, 0), sides: 16)
            .Around(6, spoke => spoke.Box((0, 0.8f, 0), (0.12f, 2.6f, 0.1f), DarkWood), axis: (0, 0, 1))
            .Mirror(side => side.Rod((0.8f, 0, 0), (0.35f, -hang, 0), 0.06f, Gold)));
        var bell = arm.AddChild("Bell", new(0, -hang, 0));
        bell.Show(Bell);
        bell.AddGlow(new(0, 0.3f - BellHeight, 0), 1.6f);
        bell.Kills(new(0, 0.15f - (BellHeight / 2), 0), new(2 * Mouth, BellHeight - 0.3f, 2 * Mouth));

        // A swinging bell hangs at the height of the camera that follows a player under it, so bell and hangers are solids
        // that the camera keeps out of. They lie inside the deadly volume, which a player touches first.
        var keepOut = arm.AddChild("Keep-out");
        keepOut.Solid(new(0, 0.15f - hang - (BellHeight / 2), 0), new((2 * Mouth) - 0.3f, BellHeight - 0.6f, (2 * Mouth) - 0.3f), Layers.Door);
        keepOut.Add(new BoxCollider { Center = new(0, -hang / 2, 0), Size = new(1.4f, hang, 0.8f) });
        bell.AddSoundLoop(LevelSounds.Bell, range: 30, volume: 0.45f);
        return arm.Add(TweenAnimation.Swing(new(0, 0, 2 * degrees), seconds, phase));
    }
}
