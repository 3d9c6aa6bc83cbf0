using static LastBell.Content.Palette;

namespace LastBell.Content;

public static class Zones
{
    /// <summary>An unseen box, standing on this spot, with music of its own. Let it hold the whole place, pits and jumps included.</summary>
    public static TriggerSoound MusicZone(this Spot at, MusicType music, Vector3 size) =>
        at.Zone("Music zone", size).Add(new TriggerSoound { _musicType = music });

    /// <summary>
    /// A caged lamp that lights its surroundings while the player is within 50. The spot is where it is fixed to a wall, and faces
    /// INTO that wall.
    /// </summary>
    public static LightDistance CagedLamp(this Spot at, int color = 0xFFD890, float range = 12)
    {
        var lamp = at.Place("Caged lamp");
        lamp.ShowStatic(new Model()
            .Cylinder((0, 0.5f, -0.04f), 0.22f, 0.08f, Iron, (90, 0, 0))
            .Rod((0, 0.5f, 0), (0, 0.5f, -0.6f), 0.05f, Iron)
            .Add(new Model()
                .Dome((0, 0.25f, 0), (0.7f, 0.3f, 0.7f), Iron)
                .Capsule((0, 0.05f, 0), 0.19f, 0.6f, Material.Glowing(color))
                .Around(4, bar => bar.Beam((0, 0.25f, 0.28f), (0, -0.3f, 0.18f), 0.035f, Iron))
                .Cylinder((0, -0.3f, 0), 0.21f, 0.04f, Iron, sides: 8), (0, 0, -0.6f)), castsShadow: false);
        var bulb = lamp.AddGlow(new(0, 0, -0.75f), 1.4f, color);
        return bulb.Add(new LightDistance { light = bulb.Add(new Light { Color = Color.Hex(color), Range = range }) });
    }

    /// <summary>An unseen trigger box that stands on this spot.</summary>
    internal static SceneObject Zone(this Spot at, string name, Vector3 size)
    {
        var zone = at.Place(name);
        zone.Layer = Layers.Ignore_Raycast;
        zone.Volume(new(0, size.Y / 2, 0), size);
        return zone;
    }
}
