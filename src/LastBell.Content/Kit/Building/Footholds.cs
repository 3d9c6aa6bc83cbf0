namespace LastBell.Content;

/// <summary>Things to land on. The spot, and the object that is given back, lie in the middle of the top: name it to make it a mark.</summary>
public static class Footholds
{
    private const float RimWidth = 0.14f;
    private const float RimDepth = 0.16f;

    /// <summary>A slab that hangs in the air.</summary>
    public static SceneObject Platform(this Spot top, float width, float length, Material? material = null) =>
        top.Block(width, length, 0.5f, material ?? Palette.Blue);

    /// <summary>A box that reaches down by <paramref name="height"/>. The camera keeps out of one on the Default layer.</summary>
    public static SceneObject Block(
        this Spot top, float width, float length, float height, Material sides, Material? covering = null, int layer = Layers.Other)
    {
        var block = top.Place("Block");
        block.Solid(new(0, -height / 2, 0), new(width, height, length), layer);
        block.ShowStatic(new Model()
            .Slab((-width / 2, -height, -length / 2), (width / 2, -RimDepth / 2, length / 2), sides)
            .Box((0, -RimDepth / 2, 0), (width + 0.08f, RimDepth, length + 0.08f), Palette.Rim, bevel: 0.04f)
            .Box((0, 0, 0), (width - (2 * RimWidth), 0.03f, length - (2 * RimWidth)), covering ?? sides));
        return block;
    }

    /// <summary>A round platform, or with a height a column.</summary>
    public static SceneObject RoundPlatform(this Spot top, float radius, Material? material = null, float height = 0.5f)
    {
        var platform = top.Place("Round platform");
        platform.Layer = Layers.Other;
        platform.Add(new CylinderCollider { Center = new(0, -height / 2, 0), Radius = radius, Height = height });
        platform.ShowStatic(new Model()
            .Cylinder((0, 0.015f - (height / 2), 0), radius - RimWidth, height, material ?? Palette.Blue)
            .Cylinder((0, -RimDepth / 2, 0), radius + 0.04f, RimDepth, Palette.Rim));
        return platform;
    }

    /// <summary>A narrow walk from one spot to another, which may lie higher or lower.</summary>
    public static SceneObject Beam(this Spot start, Spot end, float width = 0.9f, Material? material = null)
    {
        var middle = start with { Position = (start.Position + end.Position) / 2 };
        var beam = middle.Block(width, Vector3.Distance(start.Position, end.Position), 0.4f, material ?? Palette.Wood).Named("Beam");
        beam.Transform.LookAt(end.Position);
        return beam;
    }

    /// <summary>A block too high to jump onto, whose yellow edge the player grabs and climbs. Its top must be 2 or more long.</summary>
    public static SceneObject Ledge(this Spot top, float width, float length, float height, Material sides, Material? covering = null)
    {
        var ledge = top.Block(width, length, height, sides, covering, Layers.CanClimbUp).Named("Ledge");
        var grip = new Model().Box((0, -0.14f, -length / 2), (width + 0.12f, 0.36f, 0.3f), Palette.Guide);
        ledge.ShowStatic(grip);
        return ledge;
    }

    /// <summary>An unseen solid box that stands on the spot, which the camera passes through.</summary>
    public static SceneObject Barrier(this Spot at, float width, float height, float length)
    {
        var barrier = at.Place("Barrier");
        barrier.Solid(new(0, height / 2, 0), new(width, height, length));
        return barrier.AsBarrier();
    }

    internal static SceneObject AsBarrier(this SceneObject sceneObject)
    {
        (sceneObject.Layer, sceneObject.Tag) = (Layers.Ignore_Raycast, Parts.VolumeTag);
        return sceneObject;
    }
}
