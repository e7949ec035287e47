using Brantol.Kes.Modules.City;
using Brantol.Time;

namespace Brantol.Kes.Game.Time;

/// <summary>Chooses the hour at which the loaded city is entered.</summary>
public sealed class KesTimeUtils
{
    [Inject] private readonly ICitySystem _cities = null!;

    /// <summary>The unified duration between two times of one day.</summary>
    public static int GetTimeDifference(int timeA, int timeB) =>
        TimeService.SubstractDurationToDuration(Math.Max(timeA, timeB), Math.Min(timeA, timeB));

    public static DateTime ConvertTimestampToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>The nearest entry hour that has not passed, or else the first listed.</summary>
    public int GetNextValidEntryHour(int unifiedTime) => FindEntryHour(unifiedTime, earliest: unifiedTime);

    public int GetNearestValidEntryHour(int unifiedTime) => FindEntryHour(unifiedTime, earliest: 0);

    private int FindEntryHour(int unifiedTime, int earliest)
    {
        if (_cities.CurrentLoadedCity?.Model.staticModel.validEntryHours is not [var first, ..] hours) return unifiedTime;

        return hours.Where(hour => hour >= earliest).DefaultIfEmpty(first).MinBy(hour => GetTimeDifference(hour, unifiedTime));
    }
}
