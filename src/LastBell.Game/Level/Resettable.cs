namespace LastBell.Game;

/// <summary>A piece that restores itself on every retry while it is enabled.</summary>
public abstract class Resettable : Component
{
    public abstract void OnRetry(ReplayEvent e);

    protected override void OnEnable() => EventManager.Instance.AddListener<ReplayEvent>(OnRetry);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<ReplayEvent>(OnRetry);
}
