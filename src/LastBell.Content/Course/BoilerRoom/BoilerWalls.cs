using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>What hangs on the boiler room's walls.</summary>
internal static class BoilerWalls
{
    private static readonly Model Dials = new Model()
        .Box((0, 0, -0.08f), (3, 2.6f, 0.16f), Palette.Navy, bevel: 0)
        .Mirror(side => side.Add(Gauge, (0.7f, 0.45f, -0.14f)))
        .Repeat(4, (0.6f, 0, 0), lamp => lamp.Sheet((-0.9f, -0.75f, -0.18f), 0.36f, 0.36f, Material.Glowing(0x70FF90)));

    /// <summary>
    /// Fire doors, stand pipes and dials in turn, at a height above the floor that may change along the wall. Without stand
    /// pipes, all lies flat on the wall, for a stretch that a player backs on to: the eye comes up against it too, and a pipe
    /// from floor to ceiling beside the eye would stand between it and the player.
    /// </summary>
    public static Wall Plumbing(this Wall wall, float from, float to, float y = 2.8f, float? endY = null, bool standPipes = true)
    {
        var count = Math.Max(1, (int)((to - from) / 5));
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var height = float.Lerp(y, endY ?? y, share);
            var at = wall.Claim(float.Lerp(from, to, share), height, 3.2f, 3);
            if (i % 2 == 1 && standPipes)
                at.Decor(StandPipes(height + 2, wall.Room.Height - height), castsShadow: false).Steaming((0.6f, 1, -0.6f));
            else if (i % 4 == 0)
                at.Offset(0, -1.3f, 0).Decor(new Model().Add(FireDoor, scale: 1.3f), castsShadow: false).AddGlow(new(0, 1.2f, -0.9f), 2.2f, 0xFF8020);
            else
                at.Decor(Dials, castsShadow: false);
        }

        return wall;
    }

    /// <summary>The same on both side walls, under a run of pipes.</summary>
    public static void Plumbing(this Room room, float from, float to, float y = 2.8f, float? endY = null)
    {
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Plumbing(from, to, y, endY).Pipes(MathF.Max(y, endY ?? y) + 2.6f);
    }

    private static Model StandPipes(float below, float above) => new Model()
        .Cylinder((-0.5f, (above - below) / 2, -0.3f), 0.36f, above + below, Copper, sides: 8)
        .Cylinder((0.6f, (above - below) / 2, -0.2f), 0.22f, above + below, Palette.Steel, sides: 6)
        .Repeat(2, (0, 2, 0), clamp => clamp.Box((0, -1, -0.3f), (2.1f, 0.22f, 0.8f), Palette.Iron, bevel: 0))
        .Add(Valve, (-0.5f, 0, -0.6f), scale: 1.2f);
}
