namespace LastBell.Game;

/// <summary>A door that explodes, and kills whoever touched it however far they run.</summary>
public sealed class DoorBoom : OneShotTrigger
{
    public required SceneObject effectBoom;

    /// <summary>The door itself.</summary>
    public required SceneObject objBoom;

    public IEnumerable<Wait> Boom()
    {
        yield return Wait.Seconds(1.25f);
        effectBoom.SetActive(true);
        yield return Wait.Seconds(0.5f);
        objBoom.SetActive(false);
        var player = RfHolder.Instance.player;
        if (!player.Damageable.HasSheild)
            player.Die(PopupType.Revive);
    }

    protected override void Act() => StartRoutine(Boom());
}
