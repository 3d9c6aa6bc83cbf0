namespace LastBell.Game;

/// <summary>
/// Keeps its object, the eye, at its parent's place, or as near to it as can be seen from the rig's root. The rig's own pull-in
/// takes several frames and looks along a single line, so alone it would let a quick drag or a raised view through a wall.
/// </summary>
public sealed class CameraGuard : Component
{
    /// <summary>Holds the corners of the near plane, on the widest screen too.</summary>
    private const float Clearance = 0.2f;

    public required Transform root;
    public LayerMask obstacles;

    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = Vector3.Zero;
        var reach = Transform.Position - root.Position;
        var direction = Vector3.Normalize(reach);
        if (Physics.CastSphere(root.Position, Clearance, direction, reach.Length(), obstacles, out var hit))
            Transform.Position = root.Position + (direction * hit.Distance);
    }
}
