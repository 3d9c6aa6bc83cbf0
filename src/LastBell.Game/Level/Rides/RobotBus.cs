namespace LastBell.Game;

/// <summary>The giant robot that attacks the escape bus. Its attack clip calls the two strikes.</summary>
public sealed class RobotBus : Component
{
    /// <summary>The robot steps to this point's z.</summary>
    public required Transform target;
    public required AnimationPlayer _animator;

    public void LeftHand() => RfHolder.Instance.busWin.CrackImg();

    public void RightHand() => RfHolder.Instance.busWin.LoadMap();

    protected override void OnEnable() => EventManager.Instance.AddListener<RobotBusEvent>(Attack);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<RobotBusEvent>(Attack);

    private void Attack(RobotBusEvent e)
    {
        _animator.Fire(AnimatorParameters.IS__ATTACK);
        Tween.Delay(2, () => Transform.MoveTo(Axis.Z, target.Position.Z, 2));
    }
}
