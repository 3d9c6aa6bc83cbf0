/*
 * Keeps receivers in one list per group id and calls them from its own frame and physics updates.
 * AddTickable opens a group when it first meets an id and notes the id in keyList, and Pass walks
 * the ids in that order. Init replaces the tables, so it has to run before the first registration.
 */
using Morvale.Core.Runtime.Singleton;

namespace Morvale.Core.Runtime.TickManager;

/// <summary>Calls every registered receiver in one pass each frame and each physics step.</summary>
[Singleton("UpdateManager", true)]
[ExecutionOrder(-4997)]
public sealed class TickManager : Singleton<TickManager>
{
    private const int ReservedGroups = 1000;
    private const int ReservedPerGroup = 500;

    private List<int> keyList = [];

    public Dictionary<int, List<ITickable>> TickableDict { get; private set; } = [];

    public List<ITickable> TickableList { get; private set; } = [];

    public override void Init()
    {
        keyList = new(ReservedGroups);
        TickableDict = new(ReservedGroups);
        TickableList = new(ReservedGroups);
    }

    /// <summary>A receiver added twice is called twice.</summary>
    public void AddTickable(ITickable tickable)
    {
        var id = tickable.GetId();
        if (!TickableDict.TryGetValue(id, out var group))
        {
            TickableDict[id] = group = new(ReservedPerGroup);
            keyList.Add(id);
        }

        group.Add(tickable);
        tickable.SetListIndex(group.Count - 1);
    }

    /// <summary>
    /// GetId must still return the id used when adding. An unknown id or receiver is ignored, and
    /// an emptied group keeps its place in the order.
    /// </summary>
    public void RemoveTickable(ITickable tickable) => TickableDict.GetValueOrDefault(tickable.GetId())?.Remove(tickable);

    protected override void OnUpdate() => Pass(static tickable => tickable.OnTickableUpdated(Clock.FrameTime));

    protected override void OnFixedUpdate() => Pass(static tickable => tickable.OnTickableFixedUpdated(Clock.FixedStep));

    // By index, because receivers come and go during the pass.
    private void Pass(Action<ITickable> tick)
    {
        // Both counts are read again at each turn, so a receiver added to the current or a later
        // group is called in this same pass.
        for (var k = 0; k < keyList.Count; k++)
        {
            var group = TickableDict[keyList[k]];
            for (var i = 0; i < group.Count; i++)
                tick(group[i]);
        }
    }
}
