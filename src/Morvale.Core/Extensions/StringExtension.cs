using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Morvale.Core.Runtime.Extensions;

/// <summary>Where <see cref="string"/> has a method of the same name, call the one here as a static method.</summary>
public static partial class StringExtension
{
    [GeneratedRegex(@"\s")]
    private static partial Regex Whitespace { get; }

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]+$")]
    private static partial Regex Number { get; }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag { get; }

    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Removes blanks only.</summary>
    public static string RemoveWhitespaces(this string str) => str.Replace(" ", "");

    public static string RemoveAllTypesOfWhitespaces(this string str) => Whitespace.Replace(str, "");

    public static bool IsNumeric(this string? str) => str is not null && Number.IsMatch(str.Trim());

    public static bool ContainsNumeric(this string? str) => str.AsSpan().ContainsAnyInRange('0', '9');

    [return: NotNullIfNotNull(nameof(str))]
    public static string? ToTitleCase(this string? str) => str is null ? null : CultureInfo.CurrentCulture.TextInfo.ToTitleCase(str);

    /// <summary>Puts a blank before each word, keeping acronyms whole: "ABCWord" becomes "ABC Word".</summary>
    public static string UnPascalCase(this string? text)
    {
        if (text.IsNullOrEmpty())
            return "";

        var words = new StringBuilder().Append(text[0]);
        for (var i = 1; i < text.Length; i++)
        {
            var isInAcronym = char.IsUpper(text[i - 1])
                && (i + 1 == text.Length || char.IsUpper(text[i + 1]) || char.IsWhiteSpace(text[i + 1]));
            if (char.IsUpper(text[i]) && !char.IsWhiteSpace(text[i - 1]) && !isInAcronym)
                words.Append(' ');

            words.Append(text[i]);
        }

        return words.ToString();
    }

    public static string RemoveDiacritics(this string stIn) =>
        string.Concat(stIn.Normalize(NormalizationForm.FormD).Where(c => !IsMark(c))).Normalize(NormalizationForm.FormC);

    /// <summary>The first non-spacing mark, or the character 0.</summary>
    public static char GetAccent(this string stIn) => string.Concat(Accents(stIn)).Normalize(NormalizationForm.FormC).FirstOrDefault();

    public static bool IsDiacriticsed(this string stIn) => Accents(stIn).Any();

    public static string FixNewLine(this string s) => s.Replace('\r', '\n').Replace('\u0003', '\n');

    public static string StripTagsRegex(this string source) => Tag.Replace(source, "");

    /// <summary>Unlike <see cref="StripTagsRegex"/>, also strips a tag that spans lines or is never closed.</summary>
    public static string StripTagsCharArray(this string source)
    {
        var plain = new StringBuilder(source.Length);
        var isInTag = false;
        foreach (var c in source)
        {
            if (isInTag || c == '<')
                isInTag = c != '>';
            else
                plain.Append(c);
        }

        return plain.ToString();
    }

    public static string[] Split(this string s, string separator, StringSplitOptions splitOptions) => s.Split(separator, splitOptions);

    /// <summary>Counts overlapping occurrences too.</summary>
    public static int OccurenceCount(this string str, string val) =>
        Enumerable.Range(0, str.Length).Count(start => str.AsSpan(start).StartsWith(val));

    /// <summary>Where the nth occurrence (from 1, without overlaps) begins, or -1 when there are fewer.</summary>
    public static int NthIndexOf(this string target, string value, int n)
    {
        var pieces = target.Split(value);
        return n < 1 || n >= pieces.Length ? -1 : pieces.Take(n).Sum(piece => piece.Length) + ((n - 1) * value.Length);
    }

    public static bool Contains(this string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>Whether either text is a suffix of the other.</summary>
    public static bool EndsWith(this string a, string b) => a.AsSpan().EndsWith(b) || b.AsSpan().EndsWith(a);

    /// <summary>Whether either text is a prefix of the other.</summary>
    public static bool StartsWith(this string a, string b) => a.AsSpan().StartsWith(b) || b.AsSpan().StartsWith(a);

    /// <summary>Whether the pattern <paramref name="b"/> matches somewhere in <paramref name="a"/>.</summary>
    public static bool RegexMatch(this string a, string b) => Regex.IsMatch(a, b);

    private static IEnumerable<char> Accents(string text) =>
        text.Normalize(NormalizationForm.FormD).Where(c => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark);

    private static bool IsMark(char c) =>
        char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
