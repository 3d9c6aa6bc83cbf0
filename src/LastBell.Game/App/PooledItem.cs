namespace LastBell.Game;

/// <summary>A pooled object that can schedule its own return. Going back earlier cancels the pending return.</summary>
public abstract class PooledItem : Component
{
    /// <summary>The pending return, if any.</summary>
    protected Tween tweener;

    protected static Pool Pool => GameManager.Instance.Pool;

    protected abstract void ReturnToPool();

    /// <summary>Real seconds. A return that is already pending stands.</summary>
    protected void ReturnAfter(float seconds)
    {
        if (!tweener.IsRunning)
            tweener = Tween.Delay(seconds, ReturnToPool);
    }

    protected override void OnDisable() => tweener.Stop();
}
