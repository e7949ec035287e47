using Brantol.Zones;

namespace Brantol.Kes.Game.Marketing;

/// <summary>What the city earns every game hour, apart from its shows.</summary>
public interface IMarketingIncomeService
{
    double CalculateMarketingBaseIncome();
    double CalculateMarketingIncomeWithBonus(bool forceNoVideo = false);
    double GetZoneMarketingBase(ZoneController parentZone);

    /// <summary>What completing this many more quest groups would add.</summary>
    double GetCityMarketingBonusDifference(int level);
}
