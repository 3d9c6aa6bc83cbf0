using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>
/// Gantries whose head waits on high for <c>open</c> seconds, drops in 0.2 s, lies for 0.35 s and rises, a press's in 0.8 s and
/// a chopper's in 1.35 s; either way a stroke comes every <c>open</c> + 1.35 s. The origin is on the floor below the head.
/// <c>delay</c> holds back the first stroke, to make a wave of a row. The head is <c>TrapInfos[0].trap</c>; its origin is its
/// underside.
/// </summary>
public static class Crushers
{
    /// <summary>
    /// A raised head hangs well above the following camera, so that a player walking under it still sees the way ahead: at
    /// the camera's height a press's spikes would fill the top of the view, and the camera would pass through a chopper's
    /// blade. The gantry stays under a ceiling 8 above its floor.
    /// </summary>
    private const float Lift = 5.4f, Height = 7.8f;

    /// <summary>The seconds in which a press's head rises.</summary>
    private const float Rise = 0.8f;

    /// <summary>
    /// A chopper's blade climbs this many units a second, and so clears a player's head half a second after it starts up.
    /// The time it takes over the head's rise comes out of its wait on high, which keeps a stroke every <c>open</c> + 1.35 s.
    /// </summary>
    private const float BladeClimb = 4;

    /// <summary>
    /// A cleaver across the way, <paramref name="width"/> between its solid posts, 1.2 deep and 7.8 high. Its blade rises to
    /// 5.4 and waits there <paramref name="open"/> - 0.55 s, so <paramref name="open"/> is at least 0.55.
    /// </summary>
    public static LoopTrap Chopper(this Spot at, float width = 4, float open = 1.2f, float delay = 0)
    {
        var climb = (Lift / BladeClimb) - Rise;
        ArgumentOutOfRangeException.ThrowIfLessThan(open, climb);
        var blade = new Model()
            .Taper((0, 0.22f, 0), (width, 0.44f, 0.2f), (1, 0.1f), Hot, (180, 0, 0))
            .Box((0, 1.05f, 0), (width, 1.25f, 0.2f), Steel)
            .Cylinder(((width / 2) - 0.5f, 1.2f, 0), 0.18f, 0.22f, Iron, (90, 0, 0))
            .Box((0, 1.85f, 0), (width, 0.4f, 0.4f), HotWarning);

        // The first wait is held back as well, so that the first stroke still starts open + delay seconds in.
        var trap = Build(at.Place("Chopper"), new(width, 1.2f), blade, LevelSounds.Chop, open - climb, delay + climb, Rise + climb);
        var head = trap.TrapInfos[0].trap.SceneObject;
        head.Kills(new(0, 1, 0), new(width, 2, 0.2f));

        // On the layer of moving solids that the camera keeps out of, for a blade that falls past the eye or a view lowered
        // into the raised one. It lies inside the deadly blade, which a player touches first.
        head.AddChild("Keep-out").Solid(new(0, 1, 0), new(width - 0.2f, 1.9f, 0.12f), Layers.Door);
        return trap;
    }

    /// <summary>A spiked block, <paramref name="width"/> between its solid posts and 7.8 high, that rises to 5.4. Only its underside kills.</summary>
    public static LoopTrap Press(this Spot at, float width = 4, float length = 2.6f, float open = 1.6f, float delay = 0)
    {
        var (across, along) = ((int)(width / 0.8f), (int)(length / 0.8f));
        var block = new Model()
            .Repeat(across, (0.8f, 0, 0), row => row.Repeat(along, (0, 0, 0.8f), spike => spike
                .Cone((0.4f * (1 - across), 0.2f, 0.4f * (1 - along)), 0.26f, 0.4f, Hot, (180, 0, 0), sides: 4)))
            .Box((0, 0.65f, 0), (width, 0.5f, length), HotWarning)
            .Box((0, 1.5f, 0), (width - 0.15f, 1.2f, length - 0.15f), Material.Patterned(Pattern.Plate, 0xA4AEC4, scale: 0.5f));
        var trap = Build(at.Place("Press"), new(width, length), block, LevelSounds.Thud, open, delay);
        var head = trap.TrapInfos[0].trap.SceneObject;
        head.Kills(new(0, 0.2f, 0), new(width - 0.3f, 0.4f, length - 0.3f));
        // On the layer of moving solids that the camera keeps out of, for a view raised or a player jumping under the head.
        head.AddChild("Block").Solid(new(0, 1.25f, 0), new(width, 1.7f, length), Layers.Door);
        return trap;
    }

    private static LoopTrap Build(
        SceneObject gantry, Vector2 bed, Model headModel, SoundClip blow, float open, float delay, float rise = Rise)
    {
        var post = (bed.X / 2) + 0.25f;
        gantry.ShowStatic(new Model()
            .Box((0, 0.015f, 0), (bed.X, 0.03f, bed.Y), Warning)
            .Box((0, 0.025f, 0), (bed.X - 0.5f, 0.04f, bed.Y - 0.6f), 0x8C3028)
            .Box((0, Height - 0.3f, 0), (bed.X + 1.2f, 0.6f, 0.9f), Iron)
            .Dome((0, Height - 0.3f, -0.45f), (0.4f, 0.2f, 0.4f), Hot, (-90, 0, 0))
            .Mirror(side => side
                .Box((post, Height / 2, 0), (0.45f, Height, 0.6f), Iron)
                .Box((post, 0.3f, 0), (0.55f, 0.6f, 0.9f), Warning)));
        gantry.AddGlow(new(0, Height - 0.3f, -0.7f), 0.8f);
        gantry.Solid(new(post, Height / 2, 0), new(0.45f, Height, 0.6f));
        gantry.Solid(new(-post, Height / 2, 0), new(0.45f, Height, 0.6f));
        gantry.AddSound(blow, range: 24);

        var head = gantry.AddChild("Head", new(0, Lift, 0));
        head.Show(headModel);
        var stroke = new TrapInfo { trap = head.Transform, start_delay = open, start_speed = 0.2f, end_delay = 0.35f, end_speed = rise };
        var trap = gantry.Add(new LoopTrap { TrapInfos = [stroke], Enabled = false });
        gantry.Add(new DelayedStart { Piece = trap, Seconds = delay });
        return trap;
    }
}
