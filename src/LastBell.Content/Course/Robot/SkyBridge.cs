/*
 * Builds the road a bus leaves by: a toll gate with a movable boom, and a suspension bridge made
 * of one large model plus lamps. Most of the bridge is described for one side and mirrored, in
 * coordinates that start at the given spot and run along z for Length. The pylon constants feed
 * both the pylons and CableHeight, so the two move together.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The escape bus's road.</summary>
internal static class SkyBridge
{
    public const float Width = 21;
    public const float Length = 104;

    private const float Side = (Width / 2) + 0.6f;
    private const float PylonHeight = 25;
    private const float FirstPylon = 26;
    private const float SecondPylon = 82;

    public static readonly Material Asphalt = Material.Patterned(Pattern.Speckle, 0x5C6080, 0x4C5070);

    public static readonly Furniture Shelter = new("Shelter", (5, 3, 1.6f), new Model()
        .Box((0, 3, -0.2f), (5.4f, 0.25f, 2.2f), Red)
        .Box((0, 1.7f, 0.7f), (4.8f, 2.2f, 0.06f), Material.Glowing(0xB8E8FF, 0.5f))
        .Mirror(side => side.Box((2.4f, 1.5f, 0.7f), (0.18f, 3, 0.18f), Steel))
        .Add(Furniture.Bench.Model));

    private static readonly Material Paint = Material.Glossy(0xE85848) with { Glow = 0.25f };

    /// <summary>Closes the road between two low walls. Gives the animation that raises its boom.</summary>
    public static TweenAnimation TollGate(this Spot at)
    {
        at.Decor(new Model().Mirror(side => side
            .Slab((4.6f, 0, -0.3f), (Width / 2, 1.1f, 0.3f), Warning)
            .Box((4.2f, 0.8f, 0), (0.8f, 1.6f, 0.8f), Orange)));
        // The boom's origin is at one post and its box reaches from -0.3 to 8.3 beside it, so a
        // turn about z lifts the far end. At z -0.5 it passes just in front of the posts, whose
        // faces are at -0.4.
        var boom = at.Offset(-4.2f, 1.2f, -0.5f).Place("Boom");
        boom.Show(new Model().Box((4, 0, 0), (8.6f, 0.35f, 0.16f), Material.Patterned(Pattern.Stripes, Blue, White)));
        return boom.Add(TweenAnimation.Turn(new(0, 0, 85), 0.25f));
    }

    /// <summary>Only seen. It begins at the spot, and its piers and the tower at its far end reach down to the street.</summary>
    public static void SuspensionBridge(this Spot at, float street)
    {
        // The street is a height on the same scale as the spot's own Y, not a distance down, and
        // the spot must lie above it.
        var depth = at.Position.Y - street;
        var model = new Model()
            .Slab((-Side, -1.2f, 0), (Side, 0, Length), Asphalt, bevel: 0)
            .Slab((-Side - 3, -depth, Length), (Side + 3, 0, Length + 16), Steelwork.Glazing, bevel: 0)
            .Mirror(side => side
                .Slab((Side - 2.6f, 0, 0), (Side, 0.2f, Length), Concrete, bevel: 0)
                .Slab((Side - 0.3f, -1.4f, 0), (Side + 0.1f, 1.1f, Length), Paint, bevel: 0)
                .Repeat((int)(Length / 6), (0, 0, 6), dash => dash.Sheet((2.8f, 0.02f, 3), 0.3f, 3, Rim, (90, 0, 0))));
        foreach (var z in new[] { FirstPylon, SecondPylon })
        {
            model.Box((0, PylonHeight - 1.5f, z), (2 * Side, 1.8f, 1.4f), Paint)
                .Mirror(side => side.Slab((Side - 0.2f, -depth, z - 1), (Side + 1.8f, PylonHeight, z + 1), Paint));
        }

        at.Decor(model.Mirror(Cable), castsShadow: false);
        // Lamps stand at z 8, 22 and so on to 92, at x 9.5 on either side, on the raised edge that
        // is 0.2 high and spans 8.5 to 11.1.
        for (var z = 8; z < Length; z += 14)
        {
            at.Offset(1.6f - Side, 0.2f, z).StreetLamp();
            at.Offset(Side - 1.6f, 0.2f, z).StreetLamp();
        }
    }

    // It is strung with bulbs, so that its curve shows against the night.
    private static void Cable(Model model)
    {
        const float Bay = 4;
        // Bays start at z 2, 6, 10 and so on, and the last ends at 102. Both pylons, at 26 and 82,
        // fall on this grid, which lets the cable reach its full height there; one moved off it
        // would have its peak cut.
        for (var z = 2f; z + Bay <= Length; z += Bay)
        {
            var (near, far) = (new Vector3(Side, CableHeight(z), z), new Vector3(Side, CableHeight(z + Bay), z + Bay));
            model.Strut(near, far, 0.3f, Paint).Strut(near, near with { Y = 1 }, 0.1f, Steel).Box(near, (0.5f, 0.5f, 0.5f), Bulb, bevel: 0);
        }
    }

    private static float CableHeight(float z)
    {
        // Gives 1 at a pylon and 0 midway between the two, 28 from both. Squaring it makes the
        // sag: z 40 gives 0.5, then 0.25, and a height of 2 + 23 x 0.25 = 7.75. No point of the
        // road is more than 28 from a pylon, so the value does not go below 0.
        var slack = 1 - (MathF.Min(MathF.Abs(z - FirstPylon), MathF.Abs(z - SecondPylon)) / ((SecondPylon - FirstPylon) / 2));
        return float.Lerp(2, PylonHeight, slack * slack);
    }
}
