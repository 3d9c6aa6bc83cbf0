/*
 * Keeps an ordered list of components for one step and calls them through GameLoop.Guard. Join
 * only queues a component; Run merges the queue, calls the members and drops those no longer
 * running. The step's bit in ListedFor marks membership and prevents double entry.
 */
namespace Morvale.Engine;

/// <summary>The components that want one step, by execution order and then by arrival.</summary>
internal sealed class CallList(Steps step, Action<Component> call)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _arrivals = [];

    public bool HasArrivals => _arrivals.Count > 0;

    /// <summary>The component is called from the next <see cref="Run"/> on, for as long as it is running.</summary>
    public void Join(Component component)
    {
        if ((component.Traits.Steps & ~component.ListedFor & step) == Steps.None)
            return;

        component.ListedFor |= step;
        _arrivals.Add(component);
    }

    public void Run()
    {
        // Merged only here, so a component that joins during a call waits for the next Run and
        // _members keeps its order while the loop reads it.
        AdmitArrivals();
        var isSuspended = GameLoop.IsSuspended;
        var isFirstStep = step == Steps.Start;
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            // Clearing the bit lets the component join again later.
            if (!component.IsRunning || (isFirstStep && component.HasStarted))
            {
                component.ListedFor &= ~step;
                continue;
            }

            _members[kept++] = component;
            if ((isFirstStep || component.HasStarted) && (!isSuspended || component.SceneObject.RunsWhileSuspended))
                GameLoop.Guard(call, component);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitArrivals()
    {
        foreach (var component in _arrivals)
        {
            var place = _members.Count;
            // Only strictly higher orders are passed: a new 0 among 0, 0, 5 lands third, behind
            // its equals.
            while (place > 0 && _members[place - 1].Traits.Order > component.Traits.Order)
                place--;

            _members.Insert(place, component);
        }

        _arrivals.Clear();
    }
}
