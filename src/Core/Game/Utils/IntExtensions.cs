using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brantol.Utils;

/// <summary>Writes whole numbers and durations, and reads Unix seconds.</summary>
public static class IntExtensions
{
    public static string ToDotSeparated(this int value, string format = "N0") =>
        value.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>A duration such as "1h 2m 5s", without its empty parts. A negative limit on the parts means none.</summary>
    public static string ToShortReadableTime(
        this int seconds,
        int maxTimeUnits = -1,
        TIME_UNIT lowestTimeUnit = TIME_UNIT.SECOND,
        TIME_UNIT highestTimeUnit = TIME_UNIT.DAY)
    {
        var text = new DefaultInterpolatedStringHandler(literalLength: 0, formattedCount: 0);
        var parts = 0;
        for (var unit = highestTimeUnit; unit >= lowestTimeUnit; unit--)
        {
            (var count, seconds) = Math.DivRem(seconds, TimeExtensionsUtil.GetTimeUnitDuration(unit));
            if (count <= 0 && (unit != lowestTimeUnit || parts > 0)) continue;

            if (parts++ > 0) text.AppendLiteral(" ");
            text.AppendFormatted(count);
            text.AppendFormatted(TimeExtensionsUtil.GetTimeUnitShortName(count, unit));
            if (maxTimeUnits >= 0 && parts >= maxTimeUnits) break;
        }

        return text.ToStringAndClear();
    }

    public static DateTime ToDate(this int timestamp) => DateTimeExtensions.startDate.AddSeconds(timestamp);
}
