using System.Text;

namespace Morvale.Core.Runtime.Utils;

/// <summary>Calendar arithmetic in local time. Counts of seconds begin at <see cref="Jan1st2015"/>.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerDay = 86400;
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondPerWeek = 604800;

    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private const int DaysPerWeek = 7;

    private static readonly Scoped<StringBuilder> strBuilder = Scoped.ToRun(() => new StringBuilder());
    private static readonly Scoped<int> deltaSecondsWithServer = Scoped.ToRun(() => 0);

    /// <summary>The device's own time, without the server's correction.</summary>
    internal static DateTime LocalNow => DateTime.SpecifyKind(Clock.Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>From here on, the current time follows the server's clock.</summary>
    public static void Setup(int currentTimeServer) =>
        deltaSecondsWithServer.Value = currentTimeServer - (int)ConvertToTimeInSecondLong(LocalNow);

    /// <summary>A time before the epoch wraps round.</summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => unchecked((ulong)ConvertToTimeInSecondLong(time));

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecondLong(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() => (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime GetCurrentDateTime() => LocalNow.AddSeconds(deltaSecondsWithServer.Value);

    public static long GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static long GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecondLong(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>The same weekday gives a week later.</summary>
    public static DateTime NextDayOfWeek(this DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays(DaysPerWeek - DaysSince(dayOfWeek, from));

    /// <summary>In English, from Sunday as 0; empty for any other number.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>That day of the date's Monday-to-Sunday week, except that Sunday is the one before the week.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, DayOfWeek dow) =>
        currentDate.AddDays(dow - DayOfWeek.Monday - DaysSince(DayOfWeek.Monday, currentDate));

    public static DateTime GetNextWeekDay(DateTime currentDate, DayOfWeek dow) => GetThisWeekDay(currentDate, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(-DaysPerWeek);

    public static DateTime StartOfWeek(this DateTime dt, DayOfWeek startOfWeek) => dt.Date.AddDays(-DaysSince(startOfWeek, dt));

    /// <summary>The two largest units that are not zero, such as "1d:1h" or "1m 30s". A lone unit keeps its separator.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds < 1)
            return "0s";

        ReadOnlySpan<(long Amount, string Unit, string Separator)> parts =
        [
            (timeInSeconds / secondsPerDay, "d", ":"),
            (timeInSeconds % secondsPerDay / secondsPerHour, "h", ":"),
            (timeInSeconds % secondsPerHour / secondsPerMinute, "m", " "),
            (timeInSeconds % secondsPerMinute, "s", ""),
        ];
        var text = strBuilder.Value.Clear();
        foreach (var (amount, unit, separator) in parts)
        {
            if (amount == 0)
                continue;

            var isSecondPart = text.Length > 0;
            text.Append(amount).Append(unit);
            if (isSecondPart)
                break;

            text.Append(separator);
        }

        return text.ToString();
    }

    private static int DaysSince(DayOfWeek day, DateTime date) => (date.DayOfWeek - day + DaysPerWeek) % DaysPerWeek;
}
