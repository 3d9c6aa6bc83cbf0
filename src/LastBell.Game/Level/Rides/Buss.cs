namespace LastBell.Game;

/// <summary>The bus out of the schoolyard. It rides once.</summary>
public sealed class Buss : Component
{
    public required Body _rigidbody;

    /// <summary>A trigger until the bus arrives.</summary>
    public required Collider _collider;

    /// <summary>The local position it drives to.</summary>
    public Vector3 end;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>It has arrived.</summary>
    public Action? acBusIn;

    /// <summary>It is leaving with the player aboard.</summary>
    public Action? acBusReadyOut;

    /// <summary>It is back at its start.</summary>
    public Action? acBusOut;
    public bool istrigger;

    private Vector3 start;

    public void MoveIn() => DriveTo(end).WhenDone(() =>
    {
        _collider.IsTrigger = false;
        acBusIn?.Invoke();
    });

    public void MoveOut()
    {
        _rigidbody.UsesGravity = false;
        _collider.Enabled = false;
        DriveTo(start).WhenDone(() => acBusOut?.Invoke());
    }

    protected override void OnStart() => start = Transform.LocalPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (istrigger || !other.IsPlayer())
            return;

        istrigger = true;
        MoveIn();
        acBusReadyOut?.Invoke();
        other.SceneObject.SetActive(false);
    }

    private Tween DriveTo(Vector3 localPosition) => Transform.MoveLocalTo(localPosition, speed).AtSpeed().Eased(Ease.Linear);
}
