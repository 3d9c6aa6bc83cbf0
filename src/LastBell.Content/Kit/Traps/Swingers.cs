using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>Things that swing and sweep, and kill what they hit.</summary>
public static class Swingers
{
    /// <summary>
    /// A spiked bob, 2 across, that swings over this spot from side to side, taking the seconds each way. Its pivot hangs
    /// <paramref name="length"/> + 1.2 above the spot. The returned animation turns the arm, whose child "Bob" is the thing to watch.
    /// </summary>
    public static TweenAnimation Pendulum(this Spot at, float length = 6, float degrees = 50, float seconds = 1.5f, float phase = 0)
    {
        var pivot = at.Offset(0, length + 1.2f, 0).Place("Pendulum");
        pivot.ShowStatic(new Model()
            .Cylinder((0, 0, 0), 0.4f, 0.8f, Gold, (90, 0, 0))
            .MirrorZ(side => side.Taper((0, 0.3f, 0.35f), (0.7f, 1.2f, 0.16f), (2.4f, 1), Iron)));

        var arm = pivot.AddChild("Arm", euler: new(0, 0, -degrees));
        arm.Show(new Model().Rod((0, 0, 0), (0, -length, 0), 0.1f, Gold));
        var bob = arm.AddChild("Bob", new(0, -length, 0), new(90, 0, 0));
        bob.Show(new Model()
            .Ellipsoid((0, 0, 0), (1.7f, 0.6f, 1.7f), Deadly)
            .Cylinder((0, 0, 0), 0.35f, 0.66f, Gold)
            .Around(10, spike => spike.Cone((0, 0, 0.92f), 0.17f, 0.4f, Material.Glowing(0xFFB030), (90, 0, 0), sides: 4)));
        bob.AddGlow(default, 1.8f);
        bob.DiscVolume(0, 0.95f, 0.5f);
        (bob.Tag, bob.Layer) = (Constants.Tag_Trap, Layers.Trap);

        // The bob sweeps through the height of the camera that follows a player across its way, so bob and rod are solids
        // that the camera keeps out of. They lie inside the deadly disc, which a player touches first.
        var keepOut = arm.AddChild("Keep-out");
        keepOut.Solid(new(0, -length, 0), new(1.3f, 1.3f, 0.4f), Layers.Door);
        keepOut.Add(new BoxCollider { Center = new(0, 0.5f - (length / 2), 0), Size = new(0.3f, length - 1, 0.3f) });
        return arm.Add(TweenAnimation.Swing(new(0, 0, 2 * degrees), seconds, phase));
    }

    /// <summary>
    /// A bar at shin height that turns about a solid hub on this spot, to be jumped. It reaches <paramref name="radius"/> both
    /// ways, along its own x; positive degrees turn it right.
    /// </summary>
    public static TweenAnimation Sweeper(this Spot at, float radius = 4, float degreesPerSecond = 70, float phase = 0)
    {
        var hub = at.Place("Sweeper");
        hub.ShowStatic(new Model().Cylinder((0, 0.1f, 0), 0.7f, 0.2f, Warning).Capsule((0, 0.5f, 0), 0.45f, 1.2f, Steel));
        hub.Disc(0.55f, 0.45f, 1.1f);

        var bar = hub.AddChild("Bar", new(0, 0.45f, 0));
        bar.Show(new Model()
            .Cylinder((0, 0, 0), 0.18f, 2 * radius, HotWarning, (0, 0, 90))
            .Mirror(end => end.Sphere((radius - 0.15f, 0, 0), 0.27f, Hot)));
        bar.AddGlow(new(radius - 0.15f, 0, 0), 0.9f);
        bar.AddGlow(new(0.15f - radius, 0, 0), 0.9f);
        bar.Kills(default, new(2 * radius, 0.3f, 0.3f));
        return bar.Add(TweenAnimation.Spin(new(0, degreesPerSecond, 0), phase));
    }
}
