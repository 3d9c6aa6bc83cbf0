namespace LastBell.Game;

/// <summary>Marks where a shell will land.</summary>
public sealed class DangerousArea : Component
{
    /// <summary>Game seconds.</summary>
    public float timeDestroy;

    protected override void OnEnable() => StartRoutine(Expire());

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(timeDestroy);
        GameManager.Instance.Pool.DestroyDangerousArea(SceneObject);
    }
}
