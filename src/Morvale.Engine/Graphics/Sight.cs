namespace Morvale.Engine;

/// <summary>What a line of sight meets: the renderer, and how far along the line, in world units.</summary>
public readonly record struct SightHit(MeshRenderer Renderer, float Distance);

/// <summary>
/// Lines of sight against what is drawn, as opposed to the physics colliders: a sign without a collider hides what stands
/// behind it all the same. A part counts while its renderer is running, more opaque than half, and its material too, by its
/// own form: an arch leaves its doorway open, and a ramp the air above it. A line counts only what it enters through a face
/// that is drawn, so not the solid that it starts in, nor a sheet seen from the back.
/// </summary>
public static class Sight
{
    private const float Opaque = 0.5f;

    /// <summary>The nearest drawn part between two points, leaving out whatever hangs under <paramref name="ignore"/>.</summary>
    public static bool Cast(Vector3 from, Vector3 to, SceneObject? ignore, out SightHit hit)
    {
        var line = new Line(from, to - from, ignore);
        SightIndex.Fresh.Along(from, to, ref line);
        hit = line.Hit;
        return hit.Renderer is not null;
    }

    /// <summary>Whether the point stands inside a drawn part, leaving out whatever hangs under <paramref name="ignore"/>.</summary>
    public static bool Inside(Vector3 point, SceneObject? ignore, out MeshRenderer? renderer)
    {
        var probe = new Probe(point, ignore);
        SightIndex.Fresh.At(point, ref probe);
        renderer = probe.Renderer;
        return renderer is not null;
    }

    private static bool Counts(MeshRenderer renderer, SceneObject? ignore) =>
        renderer.Opacity > Opaque && (ignore is null || !renderer.SceneObject.IsWithin(ignore));

    private static bool Counts(MeshRenderer renderer, in ModelPart part) => (part.Material ?? renderer.BareMaterial).Color.A > Opaque;

    private struct Line(Vector3 from, Vector3 along, SceneObject? ignore) : SightIndex.IVisit
    {
        private float _nearest = 1;

        public SightHit Hit { get; private set; }

        public bool Visit(SightIndex.Entry entry, int part)
        {
            var world = part < 0 ? entry.World : entry.Parts[part];
            if (world.IsEmpty || !Enters(world.Min, world.Max, from, along, 0, _nearest, out _) || !Counts(entry.Renderer, ignore))
                return true;

            if (part >= 0)
            {
                Part(entry, part);
                return true;
            }

            entry.WithParts();
            for (var i = 0; i < entry.Parts.Length; i++)
            {
                if (Enters(entry.Parts[i].Min, entry.Parts[i].Max, from, along, 0, _nearest, out _))
                    Part(entry, i);
            }

            return true;
        }

        private void Part(SightIndex.Entry entry, int part)
        {
            var solid = entry.Renderer.Model.Parts[part];
            if (!Counts(entry.Renderer, solid) || !entry.ToPart(part, out var toPart))
                return;

            var (localFrom, localAlong) = (Vector3.Transform(from, toPart), Vector3.TransformNormal(along, toPart));
            if (SolidSight.Enters(solid.Solid, localFrom, localAlong, _nearest, out var enter))
            {
                _nearest = enter;
                Hit = new SightHit(entry.Renderer, enter * along.Length());
            }
        }
    }

    private struct Probe(Vector3 point, SceneObject? ignore) : SightIndex.IVisit
    {
        public MeshRenderer? Renderer { get; private set; }

        public bool Visit(SightIndex.Entry entry, int part)
        {
            var world = part < 0 ? entry.World : entry.Parts[part];
            if (world.IsEmpty || world.DistanceTo(point) > 0 || !Counts(entry.Renderer, ignore))
                return true;

            var (first, last) = part < 0 ? (0, entry.WithParts().Parts.Length - 1) : (part, part);
            for (var i = first; i <= last; i++)
            {
                var solid = entry.Renderer.Model.Parts[i];
                if (entry.Parts[i].DistanceTo(point) > 0 || !Counts(entry.Renderer, solid) || !entry.ToPart(i, out var toPart))
                    continue;

                if (SolidSight.Contains(solid.Solid, Vector3.Transform(point, toPart)))
                {
                    Renderer = entry.Renderer;
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The slab test: where <c>from + t * along</c>, for t from <paramref name="enter"/> to <paramref name="leave"/>, first meets the box.</summary>
    public static bool Enters(Vector3 low, Vector3 high, Vector3 from, Vector3 along, float enter, float leave, out float at)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low[axis] || start > high[axis])
                {
                    at = 0;
                    return false;
                }

                continue;
            }

            var (first, second) = ((low[axis] - start) / step, (high[axis] - start) / step);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        at = enter;
        return enter <= leave;
    }
}
