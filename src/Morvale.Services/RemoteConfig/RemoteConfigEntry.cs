using System.Globalization;

namespace Morvale.RemoteConfig;

public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}

public sealed class RemoteConfigEntry
{
    public string key = "";
    public RemoteConfigType type;

    /// <summary>As the designer typed it: white space may surround it, and a boolean may be in any case.</summary>
    public string defaultValue = "";

    /// <summary>The value in force, as text.</summary>
    public string value = "";

    public void SetValue(bool boolValue) => value = boolValue.ToString();

    public void SetValue(int intValue) => value = intValue.ToString(CultureInfo.InvariantCulture);

    public void SetValue(string stringValue) => value = stringValue;

    public bool IsValidDefaultValue() => ParseDefault() is not null;

    /// <summary>The default as a bool, int or string, or null when it does not parse as the entry's type.</summary>
    internal object? ParseDefault() => type switch
    {
        RemoteConfigType.BOOL => bool.TryParse(defaultValue, out var flag) ? flag : null,
        RemoteConfigType.INT => int.TryParse(defaultValue.Trim(), CultureInfo.InvariantCulture, out var number) ? number : null,
        _ => defaultValue.Trim(),
    };
}
