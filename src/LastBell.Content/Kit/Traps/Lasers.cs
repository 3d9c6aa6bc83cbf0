using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>
/// Beams that kill. The origin is on the floor, below the middle. Switching the returned laser's object off (as a
/// <see cref="KnoobLazer"/> does) puts the beams out and leaves their frame standing.
/// </summary>
public static class Lasers
{
    private const float Thickness = 0.12f;

    private static readonly Material Core = Material.Glowing(0xFFE0D8);
    private static readonly Material Sheath = Material.Glowing(0xFF2018, 0.6f);

    /// <summary>Still beams across the way between two posts: one at 0.6 is jumped; five from 0.5 to 4.5 are a wall.</summary>
    public static Laser LaserFence(this Spot at, float width, params float[] heights)
    {
        var frame = at.Place("Laser frame");
        frame.ShowStatic(Posts(width, heights.Max() + 0.4f));
        var laser = frame.AddChild("Laser");
        foreach (var height in heights)
            AddBeam(laser, new(0, height, 0), width, roll: 0);

        return Switched(laser, frame, Laser.LaseDirection.none);
    }

    /// <summary>
    /// A beam across the way that rises 2 from its lowest height and falls again, every 2 s: jump it or run under it.
    /// The laser's own world y is the beam's offset from the middle of its travel, -1 to 1.
    /// </summary>
    public static Laser RisingLaser(this Spot at, float width, float lowest = 0.5f)
    {
        var frame = at.Place("Laser frame");
        frame.ShowStatic(Posts(width, lowest + 2.4f));
        var laser = frame.AddChild("Laser");
        laser.Transform.Position = at.Position with { Y = -1 };
        AddBeam(laser, new(0, at.Position.Y + 1 + lowest, 0), width, roll: 0);
        return Switched(laser, frame, Laser.LaseDirection.moveUpDown);
    }

    /// <summary>
    /// A row of upright beams that slide 1 to either side, there and back every 2 s. They stand and slide along WORLD x whatever
    /// the spot's yaw, so the way should run along z. The laser's own world x is their offset, -1 to 1.
    /// </summary>
    public static Laser SlidingLasers(this Spot at, int count = 3, float spacing = 2.8f, float height = 4.5f)
    {
        var span = (count - 1) * spacing;
        var frame = (at with { Yaw = 0 }).Place("Laser frame");
        frame.ShowStatic(new Model()
            .Box((0, 0.03f, 0), (span + 2.8f, 0.06f, 0.5f), Warning)
            .Box((0, height + 0.15f, 0), (span + 2.8f, 0.3f, 0.5f), Iron)
            .Mirror(side => side.Box(((span / 2) + 1.4f, height / 2, 0), (0.2f, height, 0.3f), Iron)));
        var laser = frame.AddChild("Laser");
        laser.Transform.Position = at.Position with { X = -1 };
        for (var i = 0; i < count; i++)
            AddBeam(laser, new(at.Position.X - (span / 2) + (i * spacing), height / 2, 0), height, roll: 90);

        return Switched(laser, frame, Laser.LaseDirection.moveLeftRight);
    }

    /// <summary>
    /// A beam that spins in a ring, half a turn a second; the ring's lower part is sunk in the floor. It always faces along WORLD z.
    /// Pass beside the hub while the beam is upright.
    /// </summary>
    public static Laser SpinningLaser(this Spot at, float radius = 3.5f, float hubHeight = 1.6f)
    {
        var frame = (at with { Yaw = 0 }).Place("Laser frame");
        frame.ShowStatic(new Model()
            .Torus((0, hubHeight, 0), radius, 0.16f, Iron, (90, 0, 0))
            .Rod((0, hubHeight, 0.25f), (0, hubHeight + radius, 0.1f), 0.07f, Iron)
            .Cylinder((0, hubHeight, 0), 0.3f, 0.6f, HotWarning, (90, 0, 0)));
        var laser = frame.AddChild("Laser", new(0, hubHeight, 0));
        AddBeam(laser, default, 2 * radius, roll: 0);
        return Switched(laser, frame, Laser.LaseDirection.rotate);
    }

    private static Model Posts(float width, float height) => new Model().Mirror(side => side
        .Box((width / 2, height / 2, 0), (0.3f, height, 0.45f), Iron)
        .Box((width / 2, 0.15f, 0), (0.5f, 0.3f, 0.7f), Warning));

    private static void AddBeam(SceneObject laser, Vector3 middle, float length, float roll)
    {
        var beam = laser.AddChild("Beam", middle, new(0, 0, roll));
        beam.Kills(default, new(length, Thickness, Thickness));
        beam.Show(new Model()
            .Cylinder((0, 0, 0), 0.03f, length, Core, (0, 0, 90), sides: 6)
            .Cylinder((0, 0, 0), 0.09f, length, Sheath, (0, 0, 90), sides: 8)
            .Mirror(end => end.Cylinder(((length / 2) - 0.2f, 0, 0), 0.16f, 0.3f, Deadly, (0, 0, 90), sides: 8))).CastsShadow = false;
        beam.AddGlow(new((length / 2) - 0.4f, 0, 0), 0.6f);
        beam.AddGlow(new(0.4f - (length / 2), 0, 0), 0.6f);
    }

    private static Laser Switched(SceneObject laser, SceneObject frame, Laser.LaseDirection motion)
    {
        // A sliding laser's own object is near the world's origin, out of earshot.
        var hum = laser.AddChild("Hum");
        hum.Transform.Position = frame.Transform.Position;
        hum.AddSoundLoop(LevelSounds.LaserHum, range: 16);
        return laser.Add(new Laser { laseDirection = motion });
    }
}
