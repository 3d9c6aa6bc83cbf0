namespace LastBell.Game;

/// <summary>A zone that lifts the player, or pushes along world +z.</summary>
public sealed class Wind : Component
{
    public WindState windState;

    /// <summary>The impulse of each physics step.</summary>
    public float pushForce;
    public bool istrigger;

    public enum WindState
    {
        Up,
        foward,
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;

        if (windState == WindState.Up)
            RfHolder.Instance.player.isWind = true;
        else if (other.Find<Player>() is { } player && CanBePushed(player))
            player.rb.AddImpulse(Vector3.UnitZ * pushForce);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer() && windState == WindState.Up)
            RfHolder.Instance.player.isWind = false;
    }

    // Steering renews the velocity every frame. Without it (frozen, or facing a wall) the pushes would add up and fling the
    // player out of the world.
    private bool CanBePushed(Player player) => !player.isCannotMove && player.rb.Velocity.Z < player.speed + (2 * pushForce);
}
