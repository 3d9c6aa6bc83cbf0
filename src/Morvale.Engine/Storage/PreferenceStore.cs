using System.Collections.Concurrent;

namespace Morvale.Engine;

/// <summary>Preferences held in memory. Give the same store to a later run to carry the save over.</summary>
public class PreferenceStore
{
    private readonly Dictionary<string, int> _values = [];
    private readonly ConcurrentQueue<string> _notices = new();

    public IReadOnlyDictionary<string, int> Values => _values;

    /// <summary>Set by any change; a store that saves clears it.</summary>
    protected bool HasChanged { get; set; }

    public int this[string key]
    {
        get => _values[key];
        set
        {
            HasChanged |= !_values.TryGetValue(key, out var old) || old != value;
            _values[key] = value;
        }
    }

    /// <summary>
    /// Takes the oldest of what the player has yet to be told about the save, such as a save that could not be read or a
    /// folder that cannot be written. The store keeps each until it is taken, also from one run to the next.
    /// </summary>
    public bool TryTakeNotice([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? notice) => _notices.TryDequeue(out notice);

    /// <summary>Keeps a notice for the player; safe from any thread.</summary>
    protected void Notify(string notice) => _notices.Enqueue(notice);

    /// <summary>Starts saving what has changed, and returns at once.</summary>
    public virtual void Flush() { }

    /// <summary>Returns when every change has been saved, or could not be.</summary>
    public virtual void FlushAndWait() { }

    /// <summary>Returns when the saves already begun have ended, without beginning another.</summary>
    public virtual void AwaitWrites() { }
}
