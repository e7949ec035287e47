using Brantol.Kes.Modules.Utils;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>The phrases about cities, zones and wages that several screens write alike.</summary>
public static class StudioTexts
{
    /// <summary>The tag that the header shows beside money spent on building.</summary>
    public static string BuildTag => Texts.Get("UI_BUILD");

    public static string PerHour(string figure) => Texts.Format("CM_PER_HOUR_FORMAT", "COMMON", figure);

    public static string PerHour(double money) => PerHour(money.ToShortUnitWithUnits());

    public static string Salary(double money) => money > 0 ? $"-{PerHour(money)}" : PerHour(0);

    /// <summary>For the rows of the statistics, which have less room.</summary>
    public static string ShortSalary(double money) => $"-{money.ToReadableMoney()}{Texts.Get("CM_PER_HOUR", "COMMON")}";

    /// <summary>Cut to a whole number, so that only a finished thing reads 100%.</summary>
    public static string Percent(float share) => $"{(int)(Maths.Clamp01(share) * 100)}%";

    public static string ZoneName(KesZoneStaticModel? zone) =>
        zone is null ? "" : Texts.Get($"{zone.localizationKey}_NAME", "ZONES");

    public static string CityName(int level) => Texts.Get($"UI_CITY_{level:00}_NAME");

    public static string DressingRoomName(string roomId) =>
        $"{Texts.Get("DRESSINGROOM_NAME", "ZONES")} {roomId[(roomId.LastIndexOf('_') + 1)..]}";

    /// <summary>The plural, as the heading of a list.</summary>
    public static string WorkersOfType(string workerType) => Texts.Get($"UI_EMPLOYEES_TYPE_{workerType.ToUpperInvariant()}");
}
