namespace Brantol.Utils;

/// <summary>Unix seconds for dates that may not fit 32 bits.</summary>
public static class TestUtil
{
    public static long UnixTimestampFromDateTime(DateTime date) =>
        (date - DateTimeExtensions.startDate).Ticks / TimeSpan.TicksPerSecond;
}
