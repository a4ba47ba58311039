/*
 * Answers about the present come from the calendar in the runtime's options, so replacing that
 * clock moves them all together. Now, and the Today taken from it, are local, while the epoch
 * times count from UTC. The weekday lookups for a month go through WeekdaysOfMonth to the
 * EveryDayName that takes two dates, and Easter is computed on its own.
 */
namespace Quarrix.Utils;

/// <summary>Dates by the runtime's calendar.</summary>
public static class DateUtils
{
    private const int DAYS_PER_WEEK = 7;

    public static DateTime Now => Calendar.GetLocalNow().DateTime;
    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    private static TimeProvider Calendar => Runtime.Current.Options.Calendar;
    private static DateTime Today => Now.Date;

    public static int EpochTime() => (int)Calendar.GetUtcNow().ToUnixTimeSeconds();

    public static long EpochTimeMillisecond() => Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    public static long GetCurrentMillisecondsInUTC() => EpochTimeMillisecond();

    /// <summary>
    /// The result is in UTC and is not converted to local time, unlike Now.
    /// </summary>
    public static DateTime FromEpochTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Counts the midnights between two moments.</summary>
    public static int DaysBetween(DateTime source, DateTime target) => (target.Date - source.Date).Days;

    public static int DaysTo(DateTime target) => DaysBetween(Today, target);

    public static int DaysFrom(DateTime source) => DaysBetween(source, Today);

    /// <summary>
    /// The hours are those within a day: 90,000 seconds, which is 25 hours, gives 01:00:00.
    /// </summary>
    public static string FormatHours(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    public static string FormatMinutes(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    public static DateTime Yesterday() => Today.AddDays(-1);

    public static DateTime Tomorrow() => Today.AddDays(1);

    public static DateTime FirstDayOfCurrentMonth() => FirstDayOfMonth(Today);

    public static DateTime LastDayOfCurrentMonth() => LastDayOfMonth(Today);

    public static DateTime FirstDayOfMonth(DateTime? date = null) => new((date ?? Today).Year, (date ?? Today).Month, 1);

    /// <summary>
    /// Steps back from the first of the next month, so leap years need no case of their own:
    /// February 2024 goes to 1 March, then to 29 February.
    /// </summary>
    public static DateTime LastDayOfMonth(DateTime? date = null) => FirstDayOfMonth(date).AddMonths(1).AddDays(-1);

    public static DateTime FirstDayNameOfMonth(DayOfWeek weekday) => FirstDayNameOfMonth(Today, weekday);

    public static DateTime FirstDayNameOfMonth(DateTime month, DayOfWeek weekday) => WeekdaysOfMonth(month, weekday)[0];

    public static DateTime LastDayNameOfMonth(DayOfWeek weekday) => LastDayNameOfMonth(Today, weekday);

    public static DateTime LastDayNameOfMonth(DateTime month, DayOfWeek weekday) => WeekdaysOfMonth(month, weekday)[^1];

    public static DateTime NthDayNameOfMonth(DayOfWeek weekday, int index) => NthDayNameOfMonth(Today, weekday, index);

    /// <summary>The index counts from 0; one past the month's end is out of range.</summary>
    public static DateTime NthDayNameOfMonth(DateTime month, DayOfWeek weekday, int index) => WeekdaysOfMonth(month, weekday)[index];

    public static int DaysInYear(int? year = null) => DateTime.IsLeapYear(year ?? Today.Year) ? 366 : 365;

    /// <summary>By the Gregorian calendar: the Sunday after the first full moon of spring.</summary>
    public static DateTime EasterSunday(int? year = null)
    {
        var y = year ?? Today.Year;
        var (lunarYear, century) = (y % 19, y / 100);
        // Days from 21 March to the full moon, in whole-number division. For 2024, lunarYear 10
        // and century 20 give 190 + 15 + 20 - 5 - 6 = 214, and 214 % 30 = 4, so 25 March.
        var daysToFullMoon = (19 * lunarYear + 15 + century - century / 4 - (8 * century + 13) / 25) % 30;
        // Keeps the full moon no later than 18 April, or 17 April when lunarYear is above 10.
        if (daysToFullMoon == 29 || (daysToFullMoon == 28 && lunarYear > 10))
            daysToFullMoon--;
        var fullMoon = new DateTime(y, 3, 21).AddDays(daysToFullMoon);
        // Sunday is 0, so a full moon on a Sunday moves a whole week on. Monday 25 March 2024
        // moves 6 days, to 31 March.
        return fullMoon.AddDays(DAYS_PER_WEEK - (int)fullMoon.DayOfWeek);
    }

    /// <summary>
    /// On Easter Sunday itself this answers today, as does PreviousEasterSunday.
    /// </summary>
    public static DateTime NextEasterSunday() => EasterSunday(Today > EasterSunday() ? Today.Year + 1 : Today.Year);

    public static DateTime PreviousEasterSunday() => EasterSunday(Today < EasterSunday() ? Today.Year - 1 : Today.Year);

    /// <summary>Every date between two others, both included and in either order, that falls on one of the weekdays.</summary>
    public static List<DateTime> EveryDayName(DateTime start, DateTime end, params DayOfWeek[] weekdays)
    {
        // The earlier date leads, and the + 1 below takes in the other end: 10 March to 8 March
        // gives 2 + 1 dates, starting from the 8th.
        var first = start < end ? start.Date : end.Date;
        return
        [
            .. Enumerable.Range(0, Math.Abs(DaysBetween(start, end)) + 1)
                .Select(days => first.AddDays(days))
                .Where(date => weekdays.Contains(date.DayOfWeek)),
        ];
    }

    public static List<DateTime> EveryDayName(DateTime end, params DayOfWeek[] weekdays) => EveryDayName(Today, end, weekdays);

    /// <summary>
    /// A negative count looks back from today.
    /// </summary>
    public static List<DateTime> EveryDayName(int days, params DayOfWeek[] weekdays) => EveryDayName(Today.AddDays(days), weekdays);

    private static List<DateTime> WeekdaysOfMonth(DateTime month, DayOfWeek weekday) =>
        EveryDayName(FirstDayOfMonth(month), LastDayOfMonth(month), weekday);
}
