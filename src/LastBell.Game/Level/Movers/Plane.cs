namespace LastBell.Game;

/// <summary>A platform that sets off when the player boards it, and slows as it nears its goal.</summary>
public sealed class Plane : Resettable
{
    public Transform? posMove;

    private Vector3 startPoint;

    public void MoveTotarget()
    {
        if (posMove is not null)
            Transform.MoveTo(posMove.Position, 4).Eased(Ease.Linear);
    }

    // The moves still running would take it straight back to its goal and leave the player on the checkpoint without it.
    public override void OnRetry(ReplayEvent e)
    {
        Tween.StopAll(Transform);
        Transform.Position = startPoint;
    }

    protected override void OnStart() => startPoint = Transform.Position;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;

        other.SceneObject.SetParent(SceneObject);
        MoveTotarget();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(null);
    }
}
