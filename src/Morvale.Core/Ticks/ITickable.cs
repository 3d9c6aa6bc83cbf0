namespace Morvale.Core.Runtime.TickManager;

public interface ITickable
{
    /// <summary>The receiver's group. Groups are ticked in order of their first registration.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    /// <summary>The place in the group at registration; later removals do not update it.</summary>
    void SetListIndex(int index);

    int GetListIndex();
}
