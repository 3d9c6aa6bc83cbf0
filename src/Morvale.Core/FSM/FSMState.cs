/*
 * Holds one state's actions and the transitions that lead out of it. Actions arrive through the
 * FSMAction constructor, which calls AddAction, while SendEvent hands events on to the owning
 * machine.
 */
namespace Morvale.Core.Runtime.FSM;

[NotCopied]
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    /// <summary>Declares where the event <paramref name="id"/> leads; the first declaration holds.</summary>
    public void AddTransition(int id, FSMState destinationState)
    {
        if (!transitionMap.TryAdd(id, destinationState))
            Log.Error($"state {GetId()} already contains transition for {id}");
    }

    /// <summary>
    /// Null when this state declares no transition for the event.
    /// </summary>
    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action.GetType().Name}");
            return;
        }

        // Only warns; the action is added all the same and keeps its other owner.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action.GetType().Name}");

        actions.Add(action);
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
