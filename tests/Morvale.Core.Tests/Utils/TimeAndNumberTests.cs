/*
 * Checks the formatting of durations and large numbers, the clock that follows the server, and
 * calendar helpers. Expected texts contain separators and month names that depend on the culture,
 * which the base class fixes. Times in seconds count from the start of 2015, and the clock test
 * replaces the wall clock by a fake one.
 */
using Microsoft.Extensions.Time.Testing;

namespace Morvale.Core.Tests;

public sealed class TimeAndNumberTests : InvariantCultureTest
{
    private static readonly DateTime Sunday = new(2024, 2, 11, 15, 0, 0);

    /// <summary>
    /// Units that are zero are skipped, so 3605 goes from hours to seconds, and anything below the
    /// second shown unit is dropped: 7322 is 2h 2m 2s. A lone unit from minutes up keeps its
    /// separator, and negative durations count as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "0s")]
    [InlineData(45, "45s")]
    [InlineData(90, "1m 30s")]
    [InlineData(120, "2m ")]
    [InlineData(3600, "1h:")]
    [InlineData(3605, "1h:5s")]
    [InlineData(7322, "2h:2m")]
    [InlineData(86400, "1d:")]
    [InlineData(86401, "1d:1s")]
    [InlineData(86460, "1d:1m")]
    [InlineData(90061, "1d:1h")]
    public void Durations_show_their_two_largest_units(long seconds, string expected) => Assert.Equal(expected, TimeUtils.FormatTime(seconds));

    /// <summary>
    /// The length type sets how large a number may grow before it is cut to a unit. Digits are cut
    /// off, not rounded: 1239999 gives 1.23 M.
    /// </summary>
    [Theory]
    [InlineData("999", NumberLengthType.Short, "999")]
    [InlineData("1000", NumberLengthType.Short, "1 K")]
    [InlineData("123456", NumberLengthType.Short, "123.45 K")]
    [InlineData("999999", NumberLengthType.Medium, "999,999")]
    [InlineData("1239999", NumberLengthType.Medium, "1.23 M")]
    [InlineData("1234567", NumberLengthType.Long, "1,234,567")]
    [InlineData("25000000000", NumberLengthType.Long, "25 B")]
    [InlineData("12345678901", NumberLengthType.VeryLong, "12,345,678,901")]
    [InlineData("999999999999999", NumberLengthType.VeryLong, "999.99 T")]
    [InlineData("1000000000000000", NumberLengthType.VeryLong, "1 AA")]
    public void Long_numbers_are_cut_to_a_unit(string number, NumberLengthType length, string expected) =>
        Assert.Equal(expected, BigInteger.Parse(number).ToStringN0(length));

    /// <summary>
    /// The index divided by 26, plus 2, is the number of letters, and the remainder picks the
    /// letter: 51 gives 1 + 2 = 3 letters and remainder 25, so ZZZ.
    /// </summary>
    [Fact]
    public void Units_grow_a_letter_after_each_alphabet() =>
        Assert.Equal(["CC", "ZZ", "AAA", "ZZZ", "AAAA"], new[] { 2, 25, 26, 51, 52 }.Select(NumberConverter.ConvertToString));

    [Theory]
    [InlineData(100)]
    [InlineData(90 * 86400)]
    public void The_current_time_is_local_and_follows_the_server(int lead)
    {
        // 23:00 UTC is midnight of 2 January in a zone one hour ahead, exactly 86400 seconds after
        // the start of 2015, plus 250 ms.
        var wall = new FakeTimeProvider(new DateTimeOffset(2015, 1, 1, 23, 0, 0, 250, TimeSpan.Zero));
        wall.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null));
        Restart(new RunSettings { WallClock = wall });
        Assert.Equal(86400, TimeUtils.GetCurrentTimeInSecond());

        TimeUtils.Setup(86400 + lead);

        Assert.Equal(86400 + lead, TimeUtils.GetCurrentTimeInSecond());
        // The sum is a long because with a lead of 90 days the milliseconds exceed the range of
        // int.
        Assert.Equal(((86400L + lead) * 1000) + 250, TimeUtils.GetCurrentTimeInMilisecond());
        Assert.Equal(86400 * (1 + (lead / 86400)), TimeUtils.GetTodayMidnightTimeInSecond());
        var day = TimeUtils.ConvertToDateTime(86400);
        // IsToday goes by the wall clock: 2 January is still today when the server is 90 days
        // ahead.
        Assert.True(day.IsToday() && day.Tomorrow().IsTomorrow() && day.AddTicks(-1).IsYesterday());
    }

    [Fact]
    public void Weeks_run_from_Monday_to_Sunday()
    {
        var wednesday = Sunday.AddDays(3);

        // The next Wednesday after a Wednesday is a full week away, never the same day.
        Assert.Equal(wednesday.AddDays(7), wednesday.NextDayOfWeek(DayOfWeek.Wednesday));
        Assert.Equal(wednesday.AddDays(2), wednesday.NextDayOfWeek(DayOfWeek.Friday));
        Assert.Equal(wednesday.AddDays(5), wednesday.NextDayOfWeek(DayOfWeek.Monday));
        Assert.Equal(Sunday.AddDays(-6), TimeUtils.GetThisWeekDay(Sunday, DayOfWeek.Monday));
        Assert.Equal(Sunday, TimeUtils.GetThisWeekDay(wednesday, DayOfWeek.Sunday));
        Assert.Equal(wednesday, TimeUtils.GetNextWeekDay(Sunday, DayOfWeek.Wednesday));
        // StartOfWeek drops the time of day, while the results above keep 15:00.
        Assert.Equal(new DateTime(2024, 2, 5), Sunday.StartOfWeek(DayOfWeek.Monday));
        Assert.Equal(["Sunday", "Saturday", ""], new[] { 0, 6, 7 }.Select(TimeUtils.GetDayOfWeekName));
    }

    [Fact]
    public void Dates_are_bounded_and_written()
    {
        Assert.Equal(new DateTime(2024, 2, 29), Sunday.EndOfMonth());
        Assert.True(Sunday.IsBetween(Sunday, Sunday));
        // The -1.5 seconds are cut toward zero to -1, which wraps to the largest ulong; rounding
        // down to -2 would give one less.
        Assert.Equal(ulong.MaxValue, TimeUtils.ConvertToTimeInSecond(TimeUtils.Jan1st2015.AddSeconds(-1.5)));
        Assert.Equal(["11/02/24", "11.02.2024", "11_02_24"], [Sunday.ToDdMmYySlash(), Sunday.ToDdMmYyyyDot(), Sunday.ToDdMmYyWithSep("_")]);
        Assert.Equal("11/Feb/2024 15:00:00", Sunday.ToString(TimeUtils.GetDateTimeFormat()));
    }
}
