namespace LastBell.Content;

/// <summary>Ways up. The spot is the middle of the foot, facing up the way; each gives the spot at the middle of its upper end.</summary>
public static class Climbs
{
    private const float Riser = 0.25f;

    /// <summary>A solid slope. The player stands still on up to 36 degrees (a rise of 0.7 in 1).</summary>
    public static Spot Ramp(this Spot foot, float width, float length, float rise, Material? material = null)
    {
        var ramp = foot.Place("Ramp");
        ramp.ShowStatic(new Model()
            .Wedge((0, rise / 2, length / 2), (width, rise, length), material ?? Palette.Wood)
            .Mirror(side => side.Beam(((width / 2) - 0.05f, 0, 0), ((width / 2) - 0.05f, rise, length), 0.16f, Palette.Rim)));
        AddSlope(ramp, width, length, rise);
        return foot.Offset(0, rise, length);
    }

    /// <summary>A flight that is run up like a ramp, 1.6 long for each unit of rise unless told otherwise.</summary>
    public static Spot Stairs(this Spot foot, float width, float rise, float? length = null, Material? material = null)
    {
        var run = length ?? rise * 1.6f;
        var stairs = foot.Place("Stairs");
        stairs.ShowStatic(Flight(width, run, rise, material, out _));
        AddSlope(stairs, width, run, rise);
        return foot.Offset(0, rise, run);
    }

    /// <summary>Broad real steps, 0.8 long and 0.25 high, that lift the player one by one.</summary>
    public static Spot LowStairs(this Spot foot, float width, int steps, Material? material = null)
    {
        var (length, rise) = (steps * 0.8f, steps * Riser);
        var stairs = foot.Place("Low stairs");
        stairs.ShowStatic(Flight(width, length, rise, material, out var boxes));
        boxes.ForEach(box => stairs.Solid(box.Center, box.Size, Layers.Stair));
        return foot.Offset(0, rise, length);
    }

    /// <summary>Stands against a face that the spot lies on and faces into, along world z. The spot it gives is 1 behind the edge.</summary>
    public static Spot Ladder(this Spot foot, float height)
    {
        if (MathF.Abs(Vector3.UnitZ.RotatedBy(foot.Rotation).Z) < 0.99f)
            throw new InvalidOperationException($"A ladder in {foot.Parent.Name} is not climbed along z.");

        var ladder = foot.Place("Ladder");
        ladder.Solid(new(0, height / 2, -0.1f), new(1.6f, height, 0.2f), Layers.Ladder);
        ladder.Tag = Constants.Tag_Ladder;
        ladder.ShowStatic(new Model()
            .Mirror(side => side.Box((0.7f, (height + 0.7f) / 2, -0.12f), (0.16f, height + 0.7f, 0.2f), Palette.Guide))
            .Repeat((int)(height / 0.45f), (0, 0.45f, 0), rung => rung.Box((0, 0.4f, -0.14f), (1.3f, 0.1f, 0.1f), Palette.Rim, bevel: 0)));
        return foot.Offset(0, height, 1);
    }

    private static Model Flight(float width, float length, float rise, Material? material, out List<Bounds> boxes)
    {
        var count = Math.Max(1, (int)MathF.Round(rise / Riser));
        var (tread, model) = (length / count, new Model());
        boxes = [.. Enumerable.Range(0, count).Select(i =>
            new Bounds(new(-width / 2, 0, i * tread), new(width / 2, (i + 1) * rise / count, (i + 1) * tread)))];
        foreach (var box in boxes)
        {
            model.Slab(box.Min, box.Max, material ?? Palette.Wood, bevel: 0)
                .Box((0, box.Max.Y - 0.02f, box.Min.Z + 0.04f), (width + 0.04f, 0.07f, 0.12f), Palette.Rim);
        }

        return model;
    }

    // A tilted slab to walk on, and upright boxes below it so that nobody walks into the wedge from the side.
    private static void AddSlope(SceneObject owner, float width, float length, float rise)
    {
        const float Thickness = 0.3f;
        var slope = owner.AddChild("Slope", new(0, rise / 2, length / 2), new(-float.RadiansToDegrees(MathF.Atan2(rise, length)), 0, 0));
        slope.Solid(new(0, -Thickness / 2, 0), new(width, Thickness, float.Hypot(length, rise)), Layers.Default);

        var count = (int)MathF.Ceiling(rise);
        for (var i = 1; i < count; i++)
        {
            var height = (rise * i / count) - 0.1f;
            owner.Solid(new(0, height / 2, length * (i + 0.5f) / count), new(width, height, length / count), Layers.Default);
        }
    }
}
