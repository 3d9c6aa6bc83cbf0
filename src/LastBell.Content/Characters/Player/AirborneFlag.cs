namespace LastBell.Content;

/// <summary>Tells the figure when it is off the ground; the player's own flags know of jumps, but not of falls.</summary>
internal sealed class AirborneFlag : Component
{
    public const string Parameter = "isAirborne";

    /// <summary>Units a second; going down stairs is slower.</summary>
    private const float FallSpeed = 7;

    private static readonly int Flag = AnimationPlayer.Hash(Parameter);

    public required Player Player;

    private bool _isAirborne;

    protected override void OnUpdate()
    {
        var isHeld = Player.isGrounded || Player.isClimbUp || Player.stateMove == StateMove.ladder;
        _isAirborne = !isHeld && (_isAirborne || Player.isJump || MathF.Abs(Player.rb.Velocity.Y) > FallSpeed);
        Player.playerAnimator.animator.SetBool(Flag, _isAirborne);
    }
}
