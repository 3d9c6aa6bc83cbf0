namespace LastBell.Content;

/// <summary>Where a piece goes: a point in the world, the way it faces, and the object it will belong to.</summary>
/// <param name="Parent">The new piece's parent.</param>
/// <param name="Position">In world space; for most pieces, the middle of their base.</param>
/// <param name="Yaw">Degrees; at 0 the piece's +z is the world's. The player meets a piece walking along its +z.</param>
public readonly record struct Spot(SceneObject Parent, Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.FromEuler(0, Yaw, 0);

    /// <summary>An object's own place, for things that are to move with it.</summary>
    public static Spot On(SceneObject sceneObject) => new(sceneObject, sceneObject.Transform.Position, sceneObject.Transform.Euler.Y);

    /// <summary>So far to the right, up and ahead.</summary>
    public Spot Offset(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z).RotatedBy(Rotation) };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    /// <summary>Turned towards another spot.</summary>
    public Spot Facing(Spot other) =>
        this with { Yaw = float.RadiansToDegrees(MathF.Atan2(other.Position.X - Position.X, other.Position.Z - Position.Z)) };

    public Spot Under(SceneObject parent) => this with { Parent = parent };

    /// <summary>A new empty object here.</summary>
    public SceneObject Place(string name)
    {
        var sceneObject = new SceneObject(name, Parent);
        sceneObject.Transform.Position = Position;
        sceneObject.Transform.Rotation = Rotation;
        return sceneObject;
    }
}
