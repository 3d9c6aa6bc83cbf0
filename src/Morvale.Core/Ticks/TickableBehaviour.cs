/*
 * Registers itself with the tick manager when enabled and leaves when disabled. A subclass that
 * overrides either of those two hooks must call the base, or the registration is not kept up.
 */
namespace Morvale.Core.Runtime.TickManager;

/// <summary>A component that the <see cref="TickManager"/> ticks while it is enabled.</summary>
public class TickableBehaviour : Component, ITickable
{
    [NotCopied]
    private bool isAdded;

    [NotCopied]
    private int listIndex = -1;

    /// <summary>
    /// Takes the base type, not the runtime one, so subclasses share one group unless they override
    /// this.
    /// </summary>
    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    public virtual void OnTickableEnabled()
    {
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        if (!isAdded)
            return;

        TickManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    public virtual void SetListIndex(int index) => listIndex = index;

    public virtual int GetListIndex() => listIndex;

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
