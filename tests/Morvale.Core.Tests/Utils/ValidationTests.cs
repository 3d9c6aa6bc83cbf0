/*
 * Checks EmailValidator and IPValidator with tables of texts and verdicts, including addresses
 * built to make a pattern backtrack.
 */
namespace Morvale.Core.Tests;

public sealed class ValidationTests : EngineTest
{
    /// <summary>
    /// Quoted names, bracketed IP addresses and international domains are accepted. Empty labels
    /// and a last label of one letter are refused, and null gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("First.Last@mail.example.org", true)]
    [InlineData("\"a b\"@example.org", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("a@bücher.example", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("a..b@example.org", false)]
    [InlineData("a.@example.org", false)]
    [InlineData("a@example..org", false)]
    [InlineData("a@example.x", false)]
    public void Addresses_are_judged(string? address, bool expected) => Assert.Equal(expected, EmailValidator.IsValidEmail(address));

    // Unbounded, the pattern takes seconds over a dozen labels and grows many times over with each one more.
    [Theory]
    [InlineData(12, "!", false)]
    [InlineData(15, "!", false)]
    [InlineData(40, "!", false)]
    [InlineData(40, "org", true)]
    public void An_address_that_would_backtrack_without_end_is_refused_in_bounded_time(int labels, string end, bool expected) =>
        Assert.Equal(expected, EmailValidator.IsValidEmail($"a@{string.Concat(Enumerable.Repeat("aaaa.", labels))}{end}"));

    [Theory]
    [InlineData("10.0.0.255", true)]
    [InlineData("ping 192.168.001.1 now", true)]
    [InlineData("256.1.1.1", false)]
    [InlineData("1.1.1", false)]
    public void Dotted_addresses_are_found(string text, bool expected) => Assert.Equal(expected, IPValidator.IsValidIPAddress(text));
}
