namespace LastBell.Game;

public enum ElevatorState : byte
{
    open,
    close,
}

/// <summary>Opens its doors for the player, and may send them elsewhere a little later.</summary>
public sealed class Elevator : Resettable
{
    public ElevatorState elevatorState;

    /// <summary>Its local position becomes the rider's, so it must have no transformed parent.</summary>
    public Transform? posTele;
    public required SceneObject door1;
    public required SceneObject door2;

    /// <summary>Their local positions are those of the closed doors.</summary>
    public required Transform currentPos1;
    public required Transform currentPos2;

    /// <summary>Where the doors open to.</summary>
    public required Transform nextPos1;
    public required Transform nextPos2;
    public bool isTrigger;

    public override void OnRetry(ReplayEvent e)
    {
        isTrigger = false;
        door1.Transform.LocalPosition = currentPos1.LocalPosition;
        door2.Transform.LocalPosition = currentPos2.LocalPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        door1.Transform.MoveTo(nextPos1.Position, 0.75f).Eased(Ease.Linear);
        door2.Transform.MoveTo(nextPos2.Position, 0.75f).Eased(Ease.Linear);
        SoundName.SfxOpenElevator.Play();
        if (posTele is not null)
        {
            Tween.Delay(5, () =>
            {
                other.Transform.LocalPosition = posTele.LocalPosition;
                FollowPlayer.Instance.ResetCam(0, posTele.Euler.Y, 0);
            });
        }
    }
}
