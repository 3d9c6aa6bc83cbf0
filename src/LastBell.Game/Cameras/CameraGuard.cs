namespace LastBell.Game;

/// <summary>
/// Keeps its object, the eye, as near to its parent's place as it can get from the rig's root. The rig's own pull-in takes
/// several frames and looks along a single line, so alone it would let a quick drag or a raised view through a wall.
/// </summary>
public sealed class CameraGuard : Component
{
    /// <summary>Holds the corners of the near plane, on the widest screen too.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Each cast is this much slimmer than the one before, since a cast ignores what it starts against.</summary>
    private const float Skin = 0.01f;

    /// <summary>Nearer than this to the player's axis, the eye begins to rise over the head.</summary>
    private const float Crowded = 2;

    /// <summary>Above the root, clear of any hat.</summary>
    private const float Overhead = 1.1f;

    public required Transform root;
    public LayerMask obstacles;

    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = Vector3.Zero;
        var eye = root.Position;

        // Sliding along a wall, floor or ceiling keeps the distance that stopping at it would lose.
        var alongSurface = Advance(ref eye, Transform.Position - eye, Clearance + (2 * Skin));
        Advance(ref eye, alongSurface, Clearance + Skin);

        var offset = eye - root.Position;
        var crowding = 1 - (offset.Flat().Length() / Crowded);
        if (crowding > 0 && offset.Y < Overhead)
            Advance(ref eye, Vector3.UnitY * (Overhead - offset.Y) * crowding, Clearance);

        Transform.Position = eye;
    }

    /// <summary>Moves as far as there is room, and returns the rest of the move, laid along the surface that stopped it.</summary>
    private Vector3 Advance(ref Vector3 eye, Vector3 move, float radius)
    {
        var length = move.Length();
        if (length < Skin)
            return Vector3.Zero;

        if (!Physics.CastSphere(eye, radius, move / length, length, obstacles, out var hit))
        {
            eye += move;
            return Vector3.Zero;
        }

        var made = move * (hit.Distance / length);
        eye += made;
        var rest = move - made;
        return rest - (hit.Normal * Vector3.Dot(rest, hit.Normal));
    }
}
