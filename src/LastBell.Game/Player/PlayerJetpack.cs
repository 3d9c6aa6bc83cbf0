/*
 * Sets the body's vertical speed for weightless flight and shows the flame. The flight button only
 * flips isFlying, which PlayerMove reads on each tick to apply flySpeed, while MoveUp and MoveDown
 * set the speed at once.
 */
namespace LastBell.Game;

/// <summary>The moves of weightless flight, and the jetpack's flame.</summary>
public sealed class PlayerJetpack : Component
{
    public required Player player;
    public required SceneObject eff;
    public required SceneObject eff2;

    public void MoveUp() => Thrust(player.jumpForce);

    public void MoveDown() => Thrust(-player.jumpForce);

    public void MoveExit()
    {
        player.playerAnimator.Fly(false);
        player.isJump = false;
        eff.SetActive(false);
        player.rb.Velocity = player.rb.Velocity.Flat();
    }

    public void OnButtonDown() => player.isFlying = true;

    public void OnButtonUp() => player.isFlying = false;

    protected override void OnStart() => player.isFlying = false;

    /// <summary>
    /// Runs every frame, so the flag overrides what Thrust or MoveExit last set on this effect.
    /// </summary>
    protected override void OnUpdate() => eff.SetActive(player.isFlying);

    private void Thrust(float verticalSpeed)
    {
        player.playerAnimator.Fly(true);
        eff.SetActive(true);
        eff2.SetActive(true);
        player.rb.Velocity = player.rb.Velocity with { Y = verticalSpeed };
    }
}
