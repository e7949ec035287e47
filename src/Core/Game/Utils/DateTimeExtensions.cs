namespace Brantol.Utils;

/// <summary>Dates as Unix seconds, by their clock reading and without any change of zone.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime startDate = new(1970, 1, 1);

    public static int ToTimestamp(this DateTime date) => (int)TestUtil.UnixTimestampFromDateTime(date);

    /// <summary>Midnight of the latest such weekday on or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime dateTime, DayOfWeek startOfWeek) =>
        dateTime.Date.AddDays(-((dateTime.DayOfWeek - startOfWeek + 7) % 7));
}
