/*
 * Bounces the player through playerMove, with balloonState choosing the jump and the same sound
 * for both. No flag latches it, so the pad works again on each entry.
 */
namespace LastBell.Game;

/// <summary>A bounce pad.</summary>
public sealed class Balloon : Component
{
    public BalloonState balloonState;

    public enum BalloonState
    {
        Ballon,

        /// <summary>The higher bounce.</summary>
        Jumpingshelf,
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        var player = RfHolder.Instance.player;
        if (balloonState == BalloonState.Jumpingshelf)
            player.playerMove.Jumpingshelf();
        else
            player.playerMove.JumpInBaloon();

        SoundName.SfxjumpBalloon.Play();
    }
}
