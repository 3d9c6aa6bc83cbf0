using System.Text.RegularExpressions;

namespace Morvale.Core.Runtime.Utils;

public static partial class IPValidator
{
    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)";

    [GeneratedRegex($@"\b{Octet}\.{Octet}\.{Octet}\.{Octet}\b")]
    private static partial Regex Address { get; }

    /// <summary>Whether the text holds a dotted IPv4 address anywhere.</summary>
    public static bool IsValidIPAddress(string str) => Address.IsMatch(str);
}
