namespace Morvale.RemoteConfig;

/// <summary>The keys that the game knows, with their defaults and the values in force.</summary>
public sealed class RemoteConfigData
{
    /// <summary>When off, only the defaults are used.</summary>
    public bool isGetRemoteConfig;

    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>A bool, int or string for each key; null until <see cref="SetDefaultValue"/> has run.</summary>
    public Dictionary<string, object>? RemoteConfigDict { get; private set; }

    /// <summary>Checks a list as it is authored, and names its first faulty entry.</summary>
    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry>? _list, ref string defaulMess)
    {
        if (_list is null or [])
            return true;

        var seen = new HashSet<string>();
        foreach (var (index, entry) in _list.Index())
        {
            if (FaultOf(entry, seen) is not { } fault)
                continue;

            defaulMess = $"element {index} : {fault}";
            return false;
        }

        defaulMess = "";
        return true;
    }

    /// <summary>Puts the defaults in force, leaving out any that does not parse.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict = new Dictionary<string, object>(RemoteConfigList.Count);
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is { } parsed)
                Store(entry, parsed);
        }
    }

    internal void Store(RemoteConfigEntry entry, object value)
    {
        if (value is bool flag)
            entry.SetValue(flag);
        else if (value is int number)
            entry.SetValue(number);
        else
            entry.SetValue((string)value);

        (RemoteConfigDict ??= [])[entry.key] = value;
    }

    private static string? FaultOf(RemoteConfigEntry entry, HashSet<string> seen)
    {
        if (string.IsNullOrWhiteSpace(entry.key) || string.IsNullOrWhiteSpace(entry.defaultValue))
            return "name or default value MUST NOT EMPTY";

        if (!entry.IsValidDefaultValue())
            return "default value IS INVALID";

        return seen.Add(entry.key) ? null : "Key is already existed";
    }
}
