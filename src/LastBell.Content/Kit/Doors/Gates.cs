using static LastBell.Content.Doorway;

namespace LastBell.Content;

/// <summary>
/// Gates that a switch opens for good. Each fills a doorway 4.5 high from the middle of its sill, at any yaw, and sinks 4.5 into
/// the floor. Give each in a stage its own <see cref="DoorColors"/>; its switch takes the same.
/// </summary>
public static class Gates
{
    /// <summary>Leaves the top just under the floor.</summary>
    private const float Drop = Height + 0.05f;
    private const float Seconds = 1.1f;

    /// <summary>Steel bars, for <c>Knoob(gate)</c>, <c>ButtonClick(gate)</c> or, through its <c>dot</c>, any other switch.</summary>
    public static GateOpen GateOpen(this Spot at, int color = DoorColors.Blue, float width = Width)
    {
        var bars = at.Framed("gate frame", Color.Hex(color), width).AddLeaf(DoorModels.Bars(width), Color.Hex(color), width).Named("gate");
        return bars.Add(new GateOpen { dot = bars.Add(Sinking()) });
    }

    /// <summary>A hand wheel on a post here, and the barred gate that it opens at another spot.</summary>
    public static HandleGate HandleGate(this Spot at, Spot gateAt, int color = DoorColors.Purple, float width = Width)
    {
        var tint = Color.Hex(color);
        var (frame, bars) = (gateAt.Framed("gate frame", tint, width), DoorModels.Bars(width));
        var opening = frame.AddLeaf(bars, tint, width).Hidden();
        opening.Add(Sinking()).PlaysOnStart = true;

        var post = at.Place("handle");
        post.ShowTinted(new Model()
            .Cylinder((0, 0.015f, 0), 1.2f, 0.03f)
            .Cone((0, 0.15f, 0), 0.5f, 0.3f, DoorColors.Iron, topRadius: 0.35f)
            .Limb((0, 0.2f, 0), (0, 1.3f, 0), 0.18f, DoorColors.Steel)
            .Rod((0, 1.3f, 0), (0, 1.3f, -0.35f), 0.1f, DoorColors.Steel), tint);
        var wheel = post.AddChild("wheel", new Vector3(0, 1.3f, -0.35f));
        wheel.ShowTinted(new Model()
            .Torus(default, 0.6f, 0.11f, euler: (90, 0, 0))
            .Around(5, spoke => spoke.Rod(default, (0, 0.6f, 0), 0.06f), axis: (0, 0, 1))
            .Sphere(default, 0.18f, DoorColors.Brass), tint);
        post.Layer = Layers.Ignore_Raycast;
        post.Volume(Vector3.UnitY, new Vector3(2));
        post.AddCue(post, tint, SoundName.SfxSlideGate, 2.6f, wheel.Add(TweenAnimation.Turn(new Vector3(0, 0, -540), Seconds)));
        return post.Add(new HandleGate { gateOn = opening, gateOff = frame.AddLeaf(bars, tint, width).Named("gate") });
    }

    /// <summary>A garden gate of pickets between two posts, for one <c>Doorknob(gate)</c>.</summary>
    public static Gate Gate(this Spot at, int color = DoorColors.Yellow, float width = Width)
    {
        var posts = at.Place("gate posts");
        posts.ShowTinted(new Model().Mirror(side => side
            .Box(((width / 2) + 0.3f, Height / 2, 0), (0.8f, Height, 1.04f), Material.Patterned(Pattern.Brick, 0xD8C8B0, scale: 0.7f))
            .Box(((width / 2) + 0.3f, Height + 0.1f, 0), (1, 0.24f, 1.24f))
            .Sphere(((width / 2) + 0.3f, Height + 0.55f, 0), 0.4f)), Color.Hex(color));

        // A gate's rest position is fixed in its parent's space, so the parent makes up for it.
        var gate = posts.AddChild("gate origin", -Game.Gate.Origin).AddLeaf(DoorModels.Pickets(width), Color.Hex(color), width).Named("gate");
        gate.Transform.LocalPosition = Game.Gate.Origin;
        return gate.Add(new Gate { valueMove = Game.Gate.Origin.Y - Drop, timeMove = Seconds });
    }

    /// <summary>
    /// A gate laid flat as a ferry, 3.5 square with its top at the spot. It carries the player out by the travel (right, up,
    /// ahead) and back for ever, taking the seconds each way and slowing at both ends.
    /// </summary>
    public static GateMove GateMove(this Spot at, Vector3 travel, float seconds = 3, float phase = 0, int color = DoorColors.Teal)
    {
        const float Side = 3.5f;
        var ferry = at.Place("ferry track").AddChild("ferry");
        var deck = ferry.AddChild("deck");
        deck.ShowTinted(new Model()
            .Box((0, -0.2f, 0), (Side - 0.3f, 0.3f, Side - 0.3f))
            .Repeat(5, (0.62f, 0, 0), slat => slat.Box((-1.24f, -0.08f, 0), (0.44f, 0.14f, Side - 0.4f), 0xE0B478))
            .Around(4, rim => rim.Box((0.13f, -0.15f, (Side / 2) - 0.13f), (Side - 0.26f, 0.3f, 0.26f), DoorColors.Cream)), Color.Hex(color));
        deck.Solid(new Vector3(0, -0.18f, 0), new Vector3(Side, 0.36f, Side));
        ferry.Layer = Layers.Ignore_Raycast;
        ferry.Volume(new Vector3(0, 1.3f, 0), new Vector3(Side - 0.2f, 2.6f, Side - 0.2f));
        ferry.Add(TweenAnimation.Shuttle(travel, seconds, phase));
        return ferry.Add(new GateMove());
    }

    private static TweenAnimation Sinking() => TweenAnimation.Slide(-Vector3.UnitY * Drop, Seconds);
}
