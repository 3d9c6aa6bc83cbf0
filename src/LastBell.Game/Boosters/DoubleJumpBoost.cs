namespace LastBell.Game;

/// <summary>Offers a spell of double jumps for a rewarded video.</summary>
public sealed class DoubleJumpBoost : Component
{
    /// <summary>Real seconds.</summary>
    public float timeToReturnState;

    private Tween _end;

    public void DounbleJump() => AdManager.Instance.ShowRewardedVideo(Grant, null, "doublejump");

    private void Grant()
    {
        var player = RfHolder.Instance.player;
        player.jumpState = JumpState.Double;

        // A second video buys a whole spell, not the rest of the first.
        _end.Stop();
        _end = Tween.Delay(timeToReturnState, () => player.jumpState = JumpState.Single);
    }
}
