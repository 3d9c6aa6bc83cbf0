/*
 * Derives day and month boundaries from a DateTime, compares dates and formats them day first. The
 * relative-day checks read TimeUtils.LocalNow on each call and then compare calendar days through
 * IsSameDay. The fixed-separator formatters all go through the two WithSep methods, which build
 * the format string.
 */
using Morvale.Core.Runtime.Utils;

namespace Morvale.Core.Runtime.Extensions;

/// <summary>The formats follow the current culture, where a slash stands for its date separator.</summary>
public static class DateTimeExtensions
{
    /// <summary>Both ends count.</summary>
    public static bool IsBetween(this DateTime date, DateTime from, DateTime to) => from <= date && date <= to;

    /// <summary>
    /// Rebuilding the value from year, month and day drops the time, and also the Kind, which
    /// becomes Unspecified.
    /// </summary>
    public static DateTime Midnight(this DateTime date) => new(date.Year, date.Month, date.Day);

    public static DateTime FirstOfMonth(this DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>The start of the month's last day.</summary>
    public static DateTime EndOfMonth(this DateTime date) => new(date.Year, date.Month, DateTime.DaysInMonth(date.Year, date.Month));

    /// <summary>
    /// Keeps the time of day, and throws when the result would fall before DateTime.MinValue.
    /// </summary>
    public static DateTime Yesterday(this DateTime date) => date.AddDays(-1);

    public static DateTime Tomorrow(this DateTime date) => date.AddDays(1);

    /// <summary>
    /// The day is shifted first and the time cut off afterwards, so 1 March at 15:30 gives the last
    /// day of February at 00:00.
    /// </summary>
    public static DateTime YesterdayMidnight(this DateTime date) => date.Yesterday().Midnight();

    public static DateTime TomorrowMidnight(this DateTime date) => date.Tomorrow().Midnight();

    public static bool IsSameDay(this DateTime date, DateTime compareDate) => date.Date == compareDate.Date;

    /// <summary>
    /// Compares the time of day as well, so 15:00 is later than 14:00 on the same day; equal values
    /// are neither later nor older.
    /// </summary>
    public static bool IsLaterDate(this DateTime date, DateTime compareDate) => date > compareDate;

    public static bool IsOlderDate(this DateTime date, DateTime compareDate) => date < compareDate;

    /// <summary>
    /// The argument is taken as local time: it is not converted, so a UTC value can land on the
    /// neighbouring day.
    /// </summary>
    public static bool IsToday(this DateTime date) => date.IsSameDay(TimeUtils.LocalNow);

    public static bool IsTomorrow(this DateTime date) => date.IsSameDay(TimeUtils.LocalNow.Tomorrow());

    public static bool IsYesterday(this DateTime date) => date.IsSameDay(TimeUtils.LocalNow.Yesterday());

    public static string ToDdMmYySlash(this DateTime date) => date.ToDdMmYyWithSep("/");

    public static string ToDdMmYyDot(this DateTime date) => date.ToDdMmYyWithSep(".");

    public static string ToDdMmYyHyphen(this DateTime date) => date.ToDdMmYyWithSep("-");

    public static string ToDdMmYyyySlash(this DateTime date) => date.ToDdMmYyyyWithSep("/");

    public static string ToDdMmYyyyDot(this DateTime date) => date.ToDdMmYyyyWithSep(".");

    public static string ToDdMmYyyyHyphen(this DateTime date) => date.ToDdMmYyyyWithSep("-");

    /// <summary>The separator becomes part of the date format, so format letters in it take effect.</summary>
    public static string ToDdMmYyWithSep(this DateTime date, string separator) => date.ToString($"dd{separator}MM{separator}yy");

    /// <inheritdoc cref="ToDdMmYyWithSep"/>
    public static string ToDdMmYyyyWithSep(this DateTime date, string separator) => date.ToString($"dd{separator}MM{separator}yyyy");
}
