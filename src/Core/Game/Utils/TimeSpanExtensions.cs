/*
 * Rounds a span down to whole seconds and leaves the writing to the overload for whole numbers,
 * passing the unit limits on unchanged.
 */
namespace Brantol.Utils;

/// <summary>Writes time spans.</summary>
public static class TimeSpanExtensions
{
    public static string ToShortReadableTime(
        this TimeSpan span,
        int maxTimeUnits = -1,
        TIME_UNIT lowestTimeUnit = TIME_UNIT.SECOND,
        TIME_UNIT highestTimeUnit = TIME_UNIT.DAY) =>
        ((int)Math.Floor(span.TotalSeconds)).ToShortReadableTime(maxTimeUnits, lowestTimeUnit, highestTimeUnit);
}
