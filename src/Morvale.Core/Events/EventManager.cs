namespace Morvale.Core.Runtime;

/// <summary>The synchronous event bus. It outlives scenes, so a listener stays until it is removed.</summary>
public sealed class EventManager
{
    private static readonly Scoped<EventManager> instance = Scoped.ToRun(() => new EventManager());

    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    private EventManager() { }

    public delegate void EventDelegate(GameEvent e);

    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    public static EventManager Instance => instance.Value;

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>A listener that is already registered keeps its place.</summary>
    public void AddListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (delegateLookup.ContainsKey(del))
            return;

        EventDelegate wrapper = e => del((T)e);
        delegateLookup[del] = wrapper;
        delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;

        if (delegates[typeof(T)] - wrapper is { } rest)
            delegates[typeof(T)] = rest;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>Calls, in order of registration, those who listen to the event's exact class at this moment.</summary>
    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
