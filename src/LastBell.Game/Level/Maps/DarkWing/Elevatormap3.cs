namespace LastBell.Game;

/// <summary>A platform that shuttles once it is switched on. It must have no transformed parent.</summary>
public sealed class Elevatormap3 : Component
{
    /// <summary>The far end.</summary>
    public required Transform nextTrans;

    /// <summary>What a rider is attached to.</summary>
    public required Transform transParent;

    public void CheckSwitch() => Transform.MoveLocalTo(nextTrans.Position, 4.5f).Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.PingPong);

    public void StopMove()
    {
        Tween.StopAll(Transform);
        Transform.Position = nextTrans.Position;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(transParent.SceneObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(null);
    }
}
