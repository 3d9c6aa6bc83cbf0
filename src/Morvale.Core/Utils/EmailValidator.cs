using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvale.Core.Runtime.Utils;

public static partial class EmailValidator
{
    // Hostile input makes the address pattern backtrack for longer than anyone would wait.
    private const int TimeoutMilliseconds = 250;

    private const string LocalPart = """^(?(")(".+?(?<!\\)"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))""";
    private const string DomainPart = @"(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))$";

    private static readonly Scoped<bool> isInvalid = Scoped.ToRun(() => false);

    [GeneratedRegex("(@)(.+)$", RegexOptions.None, TimeoutMilliseconds)]
    private static partial Regex Domain { get; }

    [GeneratedRegex(LocalPart + DomainPart, RegexOptions.IgnoreCase, TimeoutMilliseconds)]
    private static partial Regex Address { get; }

    /// <summary>An address that takes too long to judge is not valid.</summary>
    public static bool IsValidEmail(string? emailString)
    {
        isInvalid.Value = false;
        if (string.IsNullOrEmpty(emailString))
            return false;

        try
        {
            var ascii = Domain.Replace(emailString, DomainMapper);
            return !isInvalid.Value && Address.IsMatch(ascii);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>Puts the matched domain into its ASCII form. One that has none stays as it is and fails the running check.</summary>
    public static string DomainMapper(Match match)
    {
        try
        {
            return match.Groups[1].Value + new IdnMapping().GetAscii(match.Groups[2].Value);
        }
        catch (ArgumentException)
        {
            isInvalid.Value = true;
            return match.Value;
        }
    }
}
