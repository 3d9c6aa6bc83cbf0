namespace Morvale.Engine;

/// <summary>A dark spot on whatever is straight below its object, which tells a jumper where they will land.</summary>
public sealed class BlobShadow : Visual<BlobShadow>
{
    private const float Reach = 60;

    /// <summary>Feet may stand a little inside the floor, and a ray ignores what it starts in.</summary>
    private const float Lift = 0.3f;

    public float Radius { get; set; } = 0.55f;

    /// <summary>The layers it falls on.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The first solid surface below that is not part of the same body.</summary>
    public bool FindGround(out RayHit ground)
    {
        var owner = SceneObject.FindInParents<Body>()?.SceneObject ?? SceneObject;
        var from = Transform.Position + (Vector3.UnitY * Lift);
        while (Physics.CastRay(from, -Vector3.UnitY, Reach, Mask, out ground))
        {
            if (!ground.Collider.SceneObject.IsWithin(owner))
                return true;

            from = ground.Point - (Vector3.UnitY * 0.01f);
        }

        return false;
    }
}
