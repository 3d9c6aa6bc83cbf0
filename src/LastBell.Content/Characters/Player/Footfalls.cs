namespace LastBell.Content;

/// <summary>Tells the figure when it is off the ground, jump or no jump, and puffs dust where it leaves and lands.</summary>
internal sealed class Footfalls : Component
{
    /// <summary>Units a second; going down stairs is slower.</summary>
    private const float FallSpeed = 6;

    private static readonly int Flag = AnimationPlayer.Hash(PlayerGraph.IsAirborne);

    public required Player Player;
    public required ParticleEmitter Dust;

    private bool _isAirborne;
    private Vector3 _puffedAt;

    protected override void OnUpdate()
    {
        var isHeld = Player.isGrounded || Player.isClimbUp || Player.stateMove == StateMove.ladder;
        var isAirborne = !isHeld && (_isAirborne || Player.isJump || MathF.Abs(Player.rb.Velocity.Y) > FallSpeed);
        if (isAirborne != _isAirborne && (Player.isGrounded || (isAirborne && Player.isJump)))
        {
            _puffedAt = Transform.Position;
            Dust.Play();
        }

        _isAirborne = isAirborne;
        Player.playerAnimator.animator.SetBool(Flag, isAirborne);
    }

    protected override void OnLateUpdate()
    {
        if (Dust.IsAlive)
            Dust.Transform.Position = _puffedAt;
    }
}
