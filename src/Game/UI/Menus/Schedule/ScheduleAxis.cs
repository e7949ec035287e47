using Brantol.Time;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>The schedule's day. It starts at 23:30, so that each hour's label sits in the middle of a row.</summary>
public static class ScheduleAxis
{
    public const int DAY_SECONDS = TimeService.SECONDS_IN_DAY;

    private const int LeadSeconds = TimeService.SECONDS_IN_HOUR / 2;

    /// <summary>How far down the day a time is, from 0 to 1.</summary>
    public static float PlaceOf(int unifiedTime)
    {
        var seconds = ToSeconds(unifiedTime) + LeadSeconds;
        return (float)(seconds <= DAY_SECONDS ? seconds : seconds - DAY_SECONDS) / DAY_SECONDS;
    }

    /// <summary>The share of the day that an emission takes.</summary>
    public static float LengthOf(TimeSchedule schedule) =>
        (float)ToSeconds(TimeService.CalculateDuration(schedule.startTime, schedule.finishTime)) / DAY_SECONDS;

    private static int ToSeconds(int unified)
    {
        var (hours, minutes) = TimeService.ConvertFromUnifiedTime(unified);
        return hours * TimeService.SECONDS_IN_HOUR + minutes * TimeService.SECONDS_IN_MINUTE;
    }
}
