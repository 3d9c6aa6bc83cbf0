namespace LastBell.Game;

/// <summary>Raises dust where a fall ends.</summary>
public sealed class LandingDust : Component
{
    /// <summary>Units a second; stepping down a stair is slower.</summary>
    private const float HardFall = 7;

    public required Player player;
    public required ParticleEmitter dust;

    private bool _wasFalling;

    protected override void OnLateUpdate()
    {
        var isFalling = player.rb.Velocity.Y < -HardFall;
        if (_wasFalling && !isFalling && player.isGrounded)
            dust.Play();

        _wasFalling = isFalling;
    }
}
