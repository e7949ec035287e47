/*
 * Builds statistic names from zone, show, worker and city ids, and reads zone types and levels
 * back out of such names. The Generate methods join their parts with underscores and upper-case
 * the whole. The Is methods run one pattern each and hand the match to ReadTypes, which
 * lower-cases the types; only the test for quantities of a level reads its own groups. Nothing
 * throws on a name that doesn't fit: the test returns false and its types come out empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brantol.Kes.Modules.Statistics;

namespace Brantol.Kes.Game.Statistics;

/// <summary>Makes, and takes apart, the names under which the quests find their statistics.</summary>
public sealed class StatisticNameGeneratorService : IStatisticNameGeneratorService
{
    // The first type is matched greedily, so the name's last underscore is the one between the two.
    private static readonly Regex ZoneQuantity = new("^ZONE_QUANTITY_(?!LVL_)(.+)_(.+)$");
    /// <summary>
    /// Both types must be present, so ZONE_LEVEL_SHOP fails here, while ZONE_LEVEL_SHOP_FOOD gives
    /// SHOP and FOOD.
    /// </summary>
    private static readonly Regex ChildZoneLevel = new("^ZONE_LEVEL_(.+)_(.+)$");
    private static readonly Regex ZoneLevel = new("^ZONE_LEVEL_(.+)$");
    /// <summary>
    /// Nine digits at most keep the level within an int, so the parse below can't overflow.
    /// ZONE_QUANTITY_LVL_3_SHOP_FOOD gives 3, SHOP and FOOD.
    /// </summary>
    private static readonly Regex ZoneQuantityOfLevel = new("^ZONE_QUANTITY_LVL_([0-9]{1,9})_(.+)_(.+)$");

    public string GenerateZoneQuantity(string parentZoneType, string zoneType) =>
        $"ZONE_QUANTITY_{parentZoneType}_{zoneType}".ToUpperInvariant();

    public string GenerateZoneLevel(string parentZoneType, string zoneType) =>
        $"ZONE_LEVEL_{parentZoneType}_{zoneType}".ToUpperInvariant();

    public string GenerateZoneLevel(string zoneType) => zoneType.ToUpperInvariant();

    public string GenerateZoneQuantityOfLevel(string parentZoneType, string zoneType, int level) =>
        $"ZONE_QUANTITY_LVL_{level}_{parentZoneType}_{zoneType}".ToUpperInvariant();

    public string GenerateShowEmission(string showId) => $"{showId}_EMISSIONS".ToUpperInvariant();

    public string GenerateEmployeeAssigned(string showId) => $"{showId}_WORKERS".ToUpperInvariant();

    public string GenerateWorkerHired(string cityCode, string workerId) => $"{cityCode}_{workerId}_WORKERS".ToUpperInvariant();

    public bool IsZoneQuantityStatistic(string name, out string parentZoneType, out string zoneType) =>
        ReadTypes(ZoneQuantity.Match(name), out parentZoneType, out zoneType);

    public bool IsZoneLevelStatistic(string name, out string parentZoneType, out string zoneType) =>
        ReadTypes(ChildZoneLevel.Match(name), out parentZoneType, out zoneType);

    public bool IsZoneLevelStatistic(string name, out string zoneType) => ReadTypes(ZoneLevel.Match(name), out zoneType, out _);

    /// <summary>Unlike the other tests, this one leaves the types in the name's own case.</summary>
    public bool IsZoneQuantityOfLevelStatistic(string name, out string parentZoneType, out string zoneType, out int level)
    {
        var match = ZoneQuantityOfLevel.Match(name);
        // A failed match has no digits to parse, so the level becomes -1, which the pattern can
        // never yield.
        level = match.Success ? int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : -1;
        parentZoneType = match.Groups[2].Value;
        zoneType = match.Groups[3].Value;
        return match.Success;
    }

    private static bool ReadTypes(Match match, out string first, out string second)
    {
        // Groups of a failed match, or ones the pattern lacks, read as empty text, so no check is
        // needed first.
        first = match.Groups[1].Value.ToLowerInvariant();
        second = match.Groups[2].Value.ToLowerInvariant();
        return match.Success;
    }
}
