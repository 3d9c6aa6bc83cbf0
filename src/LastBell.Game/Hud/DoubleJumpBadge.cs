namespace LastBell.Game;

/// <summary>Shows a badge for as long as the player can jump twice.</summary>
public sealed class DoubleJumpBadge : Component
{
    public required SceneObject badge;

    protected override void OnUpdate() => badge.SetActive(RfHolder.Instance.player.jumpState == JumpState.Double);
}
