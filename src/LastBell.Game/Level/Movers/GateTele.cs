namespace LastBell.Game;

/// <summary>Teleports the player behind the short loading bar.</summary>
public sealed class GateTele : Resettable
{
    /// <summary>Its local position becomes the player's, so it must have no transformed parent.</summary>
    public required Transform pointTele;

    /// <summary>A template, copied to the destination.</summary>
    public required SceneObject effectGate;
    public bool isTrigger;

    /// <summary>Every enabled gate answers the loading bar, whoever opened it: the one enabled last decides where the player lands.</summary>
    public void Teleport(TeleEvent e)
    {
        effectGate.Copy(pointTele.Position, pointTele.Rotation);
        RfHolder.Instance.player.PlaceAt(pointTele.LocalPosition);
        FollowPlayer.Instance.ResetCam(0, pointTele.Euler.Y, 0);
    }

    public override void OnRetry(ReplayEvent e) => isTrigger = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<TeleEvent>(Teleport);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<TeleEvent>(Teleport);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        UIManager.Instance.loadingGamePlay.ShowInfo();
    }
}
