using static LastBell.Content.Palette;
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>What the player crosses the sludge on: pipe runs on standpipes, and the barrels, duck ferry and pistons that carry the player.</summary>
internal static class SewerFootholds
{
    private const float JointRadius = 1.3f;
    private const float PipeRadius = 0.85f;
    private const float WalkWidth = 1.3f;

    /// <summary>Standpipes at (x, z, top), joined by pipes to walk along; their tops are the marks "name 1", "name 2" and so on.</summary>
    public static void PipeRun(this Room room, string name, Material paint, params (float X, float Z, float Top)[] joints)
    {
        var tops = Array.ConvertAll(joints, joint => room.At(joint.X, joint.Z, joint.Top));
        foreach (var (i, top) in tops.Index())
        {
            top.Standpipe(JointRadius, joints[i].Top + SludgeDepth, paint).Named($"{name} {i + 1}");
            if (i > 0)
                Pipe(tops[i - 1], top, paint);
        }
    }

    /// <summary>A flanged column to land on, reaching down from the spot.</summary>
    public static SceneObject Standpipe(this Spot top, float radius, float height, Material paint)
    {
        var column = top.Place("Standpipe");
        column.Disc(-height / 2, radius, height);
        column.ShowStatic(Lid(radius, Tread)
            .Cylinder((0, -0.05f - (height / 2), 0), radius - 0.2f, height - 0.1f, paint, sides: 14)
            .Repeat((int)(height / 2.6f), (0, -2.6f, 0), flange => flange.Cylinder((0, -2.2f, 0), radius - 0.05f, 0.25f, Iron, sides: 14)));
        return column;
    }

    /// <summary>A bobbing barrel, 2.6 across, that may drift so far to the right and back.</summary>
    public static GateMove FloatingBarrel(this Spot top, int color, float drift = 0, float phase = 0)
    {
        var barrel = Lid(1.3f, Wood)
            .Cylinder((0, -0.9f, 0), 1.2f, 1.7f, Material.Glossy(color), sides: 14)
            .Repeat(2, (0, -0.4f, 0), hoop => hoop.Cylinder((0, -0.5f, 0), 1.27f, 0.12f, Steel, sides: 14));
        return top.Carrier(barrel, 1.3f, new(drift, 0.2f, 0), drift == 0 ? 1.2f : 2.6f, phase);
    }

    /// <summary>A giant rubber duck with a deck on its back, which swims so far to the right and back.</summary>
    public static GateMove DuckFerry(this Spot top, float travel)
    {
        var duck = Lid(1.7f, Cobalt)
            .Cylinder((0, -0.4f, 0), 1.55f, 0.6f, Cobalt, sides: 14)
            .Add(SewerThings.Duck, (0.3f, -1.75f, 0), (0, 90, 0), scale: 4.6f);
        var ferry = top.Carrier(duck, 1.7f, new(travel, 0, 0), 3, 0);
        ferry.SceneObject.AddChild("Head", new(2.5f, 0, 0)).Disc(0.3f, 0.9f, 2.2f);
        return ferry;
    }

    /// <summary>A pump's piston, 3.4 across, that rises from the spot by its stroke and sinks again, 2.4 s each way.</summary>
    public static GateMove Piston(this Spot top, float aboveFloor, float stroke, float phase)
    {
        var height = aboveFloor + SludgeDepth;
        top.Offset(0, -height, 0).Decor(new Model()
            .Cylinder((0, (height - 0.9f) / 2, 0), 1.5f, height - 0.9f, Cobalt, sides: 14)
            .Cylinder((0, height - 0.9f, 0), 1.65f, 0.35f, Warning, sides: 14));
        var head = Lid(1.7f, Tread)
            .Cylinder((0, -0.4f, 0), 1.6f, 0.6f, Copper, sides: 14)
            .Cylinder((0, -0.7f - (stroke / 2), 0), 0.8f, stroke + 0.4f, Steel, sides: 12);
        return top.Carrier(head, 1.7f, new(0, stroke, 0), 2.4f, phase);
    }

    private static Model Lid(float radius, Material top) => new Model()
        .Cylinder((0, -0.09f, 0), radius + 0.03f, 0.18f, Rim, sides: 14)
        .Cylinder((0, 0, 0), radius - 0.16f, 0.04f, top, sides: 14);

    private static GateMove Carrier(this Spot top, Model model, float radius, Vector3 travel, float seconds, float phase)
    {
        var carrier = top.Place("Carrier");
        carrier.Show(model);
        carrier.AddChild("Footing").Disc(-0.35f, radius, 0.7f);
        carrier.DiscVolume(1.5f, radius - 0.2f, 3);
        carrier.Add(TweenAnimation.Shuttle(travel.RotatedBy(top.Rotation), seconds, phase));
        return carrier.Add(new GateMove());
    }

    // The walk runs from rim to rim, so that a sloping one meets each standpipe without a step.
    private static void Pipe(Spot from, Spot to, Material paint)
    {
        var (start, end) = (from.Facing(to).Offset(0, -0.02f, JointRadius - 0.15f), to.Facing(from).Offset(0, -0.02f, JointRadius - 0.15f));
        var length = Vector3.Distance(start.Position, end.Position);
        var pipe = (start with { Position = (start.Position + end.Position) / 2 }).Place("Pipe");
        pipe.Transform.LookAt(end.Position);
        pipe.Solid(new(0, -0.5f, 0), new(WalkWidth, 1, length));

        var (axis, collars) = (-PipeRadius - 0.04f, Math.Max(1, (int)(length / 2.5f)));
        pipe.ShowStatic(new Model()
            .Cylinder((0, axis, 0), PipeRadius, length + 1, paint, (90, 0, 0), sides: 14)
            .Repeat(collars, (0, 0, length / collars), collar => collar
                .Cylinder((0, axis - 0.08f, ((length / collars) - length) / 2), PipeRadius + 0.1f, 0.3f, Iron, (90, 0, 0), sides: 14))
            .Box((0, -0.06f, 0), (WalkWidth - 0.4f, 0.12f, length), Tread, bevel: 0)
            .Mirror(side => side.Box(((WalkWidth / 2) - 0.15f, -0.1f, 0), (0.1f, 0.2f, length), Rim, bevel: 0)));
    }
}
