namespace LastBell.Game;

/// <summary>Lets a pooled object leave the player's hand along the camera's line of sight.</summary>
public abstract class Thrower : Component
{
    public float speed;
    public required Transform currentSpawn;
    public required Player _player;

    /// <param name="item">The object, fresh from its pool.</param>
    /// <param name="lift">How much of straight up is added to the line of sight.</param>
    protected void Throw(Component item, float lift)
    {
        item.Transform.Position = currentSpawn.Position;
        item.Find<Body>()?.Velocity = speed * ((Vector3.UnitY * lift) + Camera.Main!.View.Forward);
    }
}
