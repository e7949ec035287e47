/*
 * Formats in the current culture and hands durations to the whole-number version.
 */
using System.Globalization;

namespace Brantol.Utils;

/// <summary>Writes single-precision numbers and durations.</summary>
public static class FloatExtensions
{
    /// <summary>
    /// NumberText drops the sign of a rounded zero: -0.001 gives 0.00.
    /// </summary>
    public static string ToDotSeparated(this float value, string format = "N2") =>
        NumberText.Format(value, format, CultureInfo.CurrentCulture);

    /// <summary>
    /// Part seconds are floored, so 59.9 reads as 59.
    /// </summary>
    public static string ToShortReadableTime(
        this float seconds,
        int maxTimeUnits = -1,
        TIME_UNIT lowestTimeUnit = TIME_UNIT.SECOND,
        TIME_UNIT highestTimeUnit = TIME_UNIT.DAY) =>
        ((int)MathF.Floor(seconds)).ToShortReadableTime(maxTimeUnits, lowestTimeUnit, highestTimeUnit);
}
