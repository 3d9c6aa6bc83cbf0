namespace Morvale.Engine;

/// <summary>What a line of sight meets: the renderer, and how far along the line, in world units.</summary>
public readonly record struct SightHit(MeshRenderer Renderer, float Distance);

/// <summary>
/// Lines of sight against what is drawn, as opposed to the physics colliders: a sign without a collider hides what stands
/// behind it all the same. A part counts while its renderer is running, more opaque than half, and its material too. Each
/// part counts as the box round its own shape.
/// </summary>
public static class Sight
{
    private const float Opaque = 0.5f;

    /// <summary>The nearest drawn part between two points, leaving out whatever hangs under <paramref name="ignore"/>.</summary>
    public static bool Cast(Vector3 from, Vector3 to, SceneObject? ignore, out SightHit hit)
    {
        hit = default;
        var along = to - from;
        var nearest = 1f;
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.Opacity <= Opaque || (ignore is not null && renderer.SceneObject.IsWithin(ignore)))
                continue;

            var extent = renderer.Extent;
            if (extent.IsEmpty || !Enters(extent.Min, extent.Max, from, along, 0, nearest, out _))
                continue;

            var pose = renderer.Transform.Matrix;
            foreach (var part in renderer.Model.Parts)
            {
                if ((part.Material ?? renderer.BareMaterial).Color.A <= Opaque)
                    continue;

                if (!Matrix4x4.Invert(part.Pose * pose, out var toPart))
                    continue;

                var box = part.Solid.Extent;
                if (Enters(box.Min, box.Max, Vector3.Transform(from, toPart), Vector3.TransformNormal(along, toPart), 0, nearest, out var enter))
                {
                    nearest = enter;
                    hit = new SightHit(renderer, enter * along.Length());
                }
            }
        }

        return hit.Renderer is not null;
    }

    /// <summary>Whether the point stands inside a drawn part, leaving out whatever hangs under <paramref name="ignore"/>.</summary>
    public static bool Inside(Vector3 point, SceneObject? ignore, out MeshRenderer? renderer)
    {
        foreach (var running in MeshRenderer.Running)
        {
            if (running.Opacity <= Opaque || (ignore is not null && running.SceneObject.IsWithin(ignore)))
                continue;

            var extent = running.Extent;
            if (extent.IsEmpty || extent.DistanceTo(point) > 0)
                continue;

            var pose = running.Transform.Matrix;
            foreach (var part in running.Model.Parts)
            {
                if ((part.Material ?? running.BareMaterial).Color.A <= Opaque || !Matrix4x4.Invert(part.Pose * pose, out var toPart))
                    continue;

                if (part.Solid.Extent.DistanceTo(Vector3.Transform(point, toPart)) == 0)
                {
                    renderer = running;
                    return true;
                }
            }
        }

        renderer = null;
        return false;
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
