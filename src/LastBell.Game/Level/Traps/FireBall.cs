namespace LastBell.Game;

/// <summary>A pooled ball of fire. Physics moves it, and its tag kills.</summary>
public sealed class FireBall : PooledItem
{
    private Routine? _life;

    /// <summary>Returns the ball to its pool after so many game seconds.</summary>
    public IEnumerable<Wait> DestroyFireBall(float time)
    {
        yield return Wait.Seconds(time);
        ReturnToPool();
    }

    protected override void ReturnToPool() => Pool.DestroyFireBall(SceneObject);

    protected override void OnEnable() => _life = StartRoutine(DestroyFireBall(9));

    protected override void OnDisable()
    {
        base.OnDisable();
        _life?.Stop();
        _life = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && RfHolder.Instance.player.isCannotMove)
            ReturnAfter(2.5f);
    }
}
