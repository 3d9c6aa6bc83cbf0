/*
 * Checks the text helpers by plain input and expected output. The cases share no state, so each
 * can be read by itself; the rows worth studying are those at the edges: null input, a missing
 * value, overlapping matches and an unclosed tag.
 */
namespace Morvale.Core.Tests;

public sealed class StringExtensionTests : EngineTest
{
    /// <summary>
    /// Occurrences are counted from 1 and positions from 0: the second "--" in "a--b--c" starts at
    /// 4. An n of 0 or beyond the last match gives -1.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", ",", 2, 3)]
    [InlineData("a--b--c", "--", 2, 4)]
    [InlineData("a,b,c", ",", 0, -1)]
    [InlineData("a,b,c", ",", 3, -1)]
    [InlineData("abc", ",", 1, -1)]
    public void The_nth_occurrence_is_found_only_if_there_is_one(string text, string value, int n, int expected) =>
        Assert.Equal(expected, text.NthIndexOf(value, n));

    [Theory]
    [InlineData(" -12.5 ", true)]
    [InlineData(".5", true)]
    [InlineData("1.", false)]
    [InlineData("1e3", false)]
    [InlineData(null, false)]
    public void Only_plain_decimals_are_numeric(string? text, bool expected) => Assert.Equal(expected, text.IsNumeric());

    [Theory]
    [InlineData("SaveGameData", "Save Game Data")]
    [InlineData("ABCWord", "ABC Word")]
    [InlineData("ABC", "ABC")]
    [InlineData("AB CdE", "AB Cd E")]
    [InlineData(null, "")]
    public void Words_are_parted_and_acronyms_kept(string? text, string expected) => Assert.Equal(expected, text.UnPascalCase());

    [Fact]
    public void Accents_are_found_and_removed()
    {
        Assert.Equal("Creme brulee", "Crème brûlée".RemoveDiacritics());
        // The first accent is reported as a combining mark, here the grave of "è"; text without
        // one gives '\0'.
        Assert.Equal(('\u0300', '\0'), ("Crème brûlée".GetAccent(), "plain".GetAccent()));
        Assert.Equal((true, false), ("é".IsDiacriticsed(), "e".IsDiacriticsed()));
    }

    [Fact]
    public void Tags_are_stripped_and_overlaps_counted()
    {
        // The two strippers differ on a "<" that is never closed: the regex keeps "<c", the char
        // array version drops it.
        Assert.Equal(["a > b <c", "a > b "], ["<i>a</i> > b <c".StripTagsRegex(), "<i>a</i> > b <c".StripTagsCharArray()]);
        // Matches start at 0, 1 and 2.
        Assert.Equal(3, "aaaa".OccurenceCount("aa"));
    }

    /// <summary>
    /// The arguments are symmetric: whichever text is shorter may be the affix of the other.
    /// </summary>
    [Theory]
    [InlineData("bc", "abc", false, true)]
    [InlineData("abc", "bc", false, true)]
    [InlineData("ab", "abc", true, false)]
    [InlineData("abc", "xc", false, false)]
    public void Either_text_may_be_the_affix(string a, string b, bool starts, bool ends) =>
        Assert.Equal((starts, ends), (StringExtension.StartsWith(a, b), StringExtension.EndsWith(a, b)));
}
