namespace Brantol.Utils;

/// <summary>The lengths and names of the time units.</summary>
public static class TimeExtensionsUtil
{
    private static readonly (int Seconds, string ShortKey, string LongKey)[] Units =
    [
        (1, "CM_SECOND_SHORT", "CM_SECOND"),
        (60, "CM_MINUTE_SHORT", "CM_MINUTE"),
        (3600, "CM_HOUR_SHORT", "CM_HOUR"),
        (86400, "CM_DAY_SHORT", "CM_DAY"),
    ];

    public static int GetTimeUnitDuration(TIME_UNIT unit) => Units[(int)unit].Seconds;

    /// <summary>The abbreviation, which is the same for every count.</summary>
    public static string GetTimeUnitShortName(int timeLapsed, TIME_UNIT unit) =>
        Texts.Get(Units[(int)unit].ShortKey, ExtensionsUtil.CommonTable);

    /// <summary>The full name after a blank, ready to follow its number.</summary>
    public static string GetTimeUnitLongName(int timeLapsed, TIME_UNIT unit) =>
        " " + ExtensionsUtil.Counted(Units[(int)unit].LongKey, timeLapsed);
}
