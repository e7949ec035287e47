/*
 * Converts and adds times written as hour × 100 + minutes, so that 1330 is 13:30. Such numbers
 * cannot be added or subtracted directly, because an hour has 60 minutes and not 100. The methods
 * therefore split them into hours and minutes, or turn them into plain minutes, and carry or
 * borrow by 60 before joining them again. The formatters split in the same way.
 */
namespace Brantol.Time;

// Unified time is hour × 100 + minutes. Times of day wrap at 2400; durations do not.
public sealed partial class TimeService
{
    public const int UNIFIED_MINUTE = 1;
    public const int UNIFIED_HOUR = 100;
    public const int UNIFIED_DAY = 2400;
    public const int SECONDS_IN_DAY = 86400;
    public const int SECONDS_IN_HOUR = 3600;
    public const int SECONDS_IN_MINUTE = 60;
    public const int MINUTES_IN_HOUR = 60;

    public static int ConvertToUnifiedTime(int hour, int minute) => ConvertToUnifiedDuration(hour, minute) % UNIFIED_DAY;

    /// <summary>
    /// Does not carry minutes: 1 hour and 75 minutes give 175, not 215. Callers pass minutes below
    /// 60.
    /// </summary>
    public static int ConvertToUnifiedDuration(int hour, int minute) => hour * UNIFIED_HOUR + minute * UNIFIED_MINUTE;

    public static (int Hour, int Minute) ConvertFromUnifiedTime(int unifiedTime)
    {
        // Rounds down rather than towards zero, so the minutes never come out negative: -50 splits
        // into hour -1 and minute 50.
        var hour = (int)Math.Floor((double)unifiedTime / UNIFIED_HOUR);
        return (hour, unifiedTime - hour * UNIFIED_HOUR);
    }

    public static (int Hours, int Minutes) ConvertFromUnifiedDurationToSeparateUnits(int unifiedDuration) =>
        ConvertFromUnifiedTime(unifiedDuration);

    public static int ConvertToDays(int seconds) => seconds / SECONDS_IN_DAY;

    /// <summary>How long it is from one time of day to the next occurrence of another.</summary>
    public static int CalculateDuration(int from, int to) =>
        FromMinutes(ToMinutes(to < from ? to + UNIFIED_DAY : to) - ToMinutes(from));

    /// <summary>
    /// Wraps past midnight and loses the day: 2330 plus 100 is 2430, which becomes 30.
    /// </summary>
    public static int AddUnifiedDurationToTime(int time, int duration) => AddDurationToDuration(time, duration) % UNIFIED_DAY;

    public static int AddDurationToDuration(int a, int b)
    {
        var (hoursA, minutesA) = ConvertFromUnifiedTime(a);
        var (hoursB, minutesB) = ConvertFromUnifiedTime(b);
        // Only the minutes need a carry: 130 plus 45 is 1 hour and 75 minutes, so 100 + 115 = 215.
        return (hoursA + hoursB) * UNIFIED_HOUR + FromMinutes(minutesA + minutesB);
    }

    /// <summary>The difference of two durations, never below zero.</summary>
    public static int SubstractDurationToDuration(int a, int b)
    {
        if (a < b) return 0;

        var (hoursA, minutesA) = ConvertFromUnifiedTime(a);
        var (hoursB, minutesB) = ConvertFromUnifiedTime(b);
        // Takes an hour when the minutes fall short: 200 minus 45 gives 2 - 0 - 1 hours and 0 - 45
        // + 60 minutes, which is 115.
        var borrowed = minutesA < minutesB ? 1 : 0;
        return ConvertToUnifiedDuration(hoursA - hoursB - borrowed, minutesA - minutesB + borrowed * MINUTES_IN_HOUR);
    }

    public static string ToReadable24HoursFormat(int unifiedTime)
    {
        var (hour, minutes) = ConvertFromUnifiedTime(unifiedTime);
        return ToReadable24HoursFormat(hour, minutes);
    }

    public static string ToReadable24HoursFormat(int hour, int minutes) => $"{hour:00}:{minutes:00}";

    public static string ToReadableAMPMFormat(int unifiedTime)
    {
        var (hour, minutes) = ConvertFromUnifiedTime(unifiedTime);
        return HourToAMPM(hour, minutes);
    }

    /// <summary>Writes a time such as "01:05 PM", or just "01 PM" when the minutes are -1.</summary>
    public static string HourToAMPM(int hour, int minutes)
    {
        // Midnight and noon both show 12, and 13 shows 01.
        var shownHour = hour switch { 0 => 12, > 12 => hour - 12, _ => hour };
        var half = hour > 11 ? "PM" : "AM";
        return minutes == -1 ? $"{shownHour:00} {half}" : $"{shownHour:00}:{minutes:00} {half}";
    }

    /// <summary>
    /// Lets durations be found by plain subtraction: from 2330 to 15, the end becomes 2415, and
    /// 1455 - 1410 leaves 45 minutes.
    /// </summary>
    private static int ToMinutes(int unifiedTime)
    {
        var (hour, minute) = ConvertFromUnifiedTime(unifiedTime);
        return hour * MINUTES_IN_HOUR + minute;
    }

    private static int FromMinutes(int minutes) => ConvertToUnifiedDuration(minutes / MINUTES_IN_HOUR, minutes % MINUTES_IN_HOUR);
}
