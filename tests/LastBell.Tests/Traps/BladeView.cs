namespace LastBell.Tests;

/// <summary>Where a chopper's blade stands to the eye, and how much of the view it takes.</summary>
public readonly record struct BladeView(Transform Head, float Width)
{
    /// <summary>The blade's bounds about the underside of the head: the cutting edge, the steel and the striped bar on top.</summary>
    private static readonly (Vector3 Center, Vector3 Half) Bounds = (new(0, 1.025f, 0), new(0, 1.025f, 0.2f));

    /// <summary>The blade is as wide as the deadly volume on its head.</summary>
    public static BladeView Of(LoopTrap chopper)
    {
        var head = chopper.TrapInfos[0].trap;
        return new(head, head.SceneObject.Get<BoxCollider>().Size.X);
    }

    private Vector3 Half => Bounds.Half with { X = Width / 2 };

    /// <summary>How far a point is from the blade; nothing inside it.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Head.ToLocal(point) - Bounds.Center) - Half, Vector3.Zero).Length();

    /// <summary>Whether the straight line between two points passes through the blade.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (start, end) = (Head.ToLocal(from) - Bounds.Center, Head.ToLocal(to) - Bounds.Center);
        return SightLines.Meets(-Half, Half, start, end - start, 0, 1);
    }

    /// <summary>The share of the view that the blade covers within this distance of the eye, whatever stands before it.</summary>
    public float ShareOfView(Camera camera, float reach = 40)
    {
        var (blade, eye) = (this, camera.View.Position);
        return SightLines.ShareOfView((x, y) => blade.Crosses(eye, camera.ViewportToWorld(new(x, y, reach))));
    }

    /// <summary>The lowest that any point of the blade in sight stands in the view: 1 is its top edge, 0 its bottom; 1 when none is in sight.</summary>
    public float LowestInView(Camera camera)
    {
        var lowest = 1f;
        for (var x = -8; x <= 8; x++)
        {
            for (var y = -4; y <= 4; y++)
            {
                foreach (var z in new[] { -1, 1 })
                {
                    var seen = camera.WorldToViewport(Head.ToWorld(Bounds.Center + (new Vector3(x / 8f, y / 4f, z) * Half)));
                    if (seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
                        lowest = MathF.Min(lowest, seen.Y);
                }
            }
        }

        return lowest;
    }
}
