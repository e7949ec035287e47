using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Marketing;

/// <summary>Earns from finished quest groups and control rooms or, in the event city, from the telethons.</summary>
public sealed class KesMarketingIncomeService : IMarketingIncomeService
{
    private const string ControlRoomType = "ControlRoom";

    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly IZonesSystem _zones = null!;
    [Inject] private readonly BonusService _bonus = null!;
    [Inject] private readonly KesQuestSystem _quests = null!;
    [Inject] private readonly ShowsSystem _shows = null!;

    private MarketingTable Table => new(_cities.CurrentLoadedCity?.Model.staticModel.marketingIncome ?? []);

    private int MarketingLevel => _quests.CountCurrentCityFinishedQuestGroups();

    public double CalculateMarketingBaseIncome() =>
        _cities.IsCurrentCityAnEvent ? CalculateEventCityIncome() : CalculateNormalCityIncome();

    public double CalculateMarketingIncomeWithBonus(bool forceNoVideo = false) =>
        CalculateMarketingBaseIncome() * _bonus.GetMarketingProfitsMultiplier(forceNoVideo);

    public double GetZoneMarketingBase(ZoneController parentZone)
    {
        var total = 0.0;
        foreach (var child in parentZone.Hierarchy.Children)
        {
            if (child is KesZoneController zone) total += ExtraIncomeOf(zone);
        }

        return total;
    }

    public double GetCityMarketingBonusDifference(int level) => Table.Gain(MarketingLevel, level);

    private static double ExtraIncomeOf(KesZoneController zone) => zone.Model.GetExtraIncome(zone.Model.Level);

    private static bool IsControlRoom(ZoneController? zone) => zone?.Model.Template.zoneType == ControlRoomType;

    private double CalculateNormalCityIncome()
    {
        var controlRooms = 0.0;
        foreach (var zone in _zones.All)
        {
            if (IsControlRoom(zone) && zone.IsBuilt) controlRooms += GetZoneMarketingBase(zone);
        }

        return Table.IncomeAt(MarketingLevel) + controlRooms;
    }

    // Here the control room's equipment counts in percent, not in money.
    private double CalculateEventCityIncome()
    {
        var telethons =
            _shows.Find(show => show.IsBuilt).OfType<TelethonShowController>().Sum(show => show.GetTotalIncomePerHour());
        var controlRoomMultiplier = _zones
            .Find<KesZoneController>(zone => zone.IsBuilt && IsControlRoom(zone.ParentZone))
            .Aggregate(1f, (multiplier, zone) => multiplier + (float)ExtraIncomeOf(zone) / 100);
        return telethons * Table.IncomeAt(0) * controlRoomMultiplier;
    }
}
