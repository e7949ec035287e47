using brantol.buildings;
using brantol.resources;
using Brantol.Core;
using Brantol.Core.Game.Arenas;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Vip;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Models;

/// <summary>The game data: the framework's tables and the studio's. A lookup gives null for an id that is not there.</summary>
public sealed class KesGameStaticModel : GameStaticModel<
    KesInAppStaticModel, InGameStaticModel, ResourceStaticModel, CharacterStaticModel, LevelingStaticModel, ItemStaticModel,
    BuildingStaticModel, InventoryStaticModel, KesConfigurationStaticModel, KesGachaSpinStaticModel, BundleModel,
    ArenaStaticModel, KesQuestStaticModel, KesQuestGroupStaticModel>
{
    public readonly Dictionary<string, CityStaticModel> cities = [];
    public readonly Dictionary<string, KesZoneStaticModel> zones = [];
    public readonly Dictionary<string, KesPeopleStaticModel> people = [];
    public readonly Dictionary<string, ShowStaticModel> shows = [];
    public readonly Dictionary<string, ManagerStaticModel> managers = [];
    public readonly Dictionary<string, VipStaticModel> vip = [];
    public readonly Dictionary<string, HappinessBalanceStaticModel> happiness = [];
    public readonly Dictionary<string, CardStaticModel> cards = [];
    public readonly Dictionary<string, StatStaticModel> stats = [];
    public readonly Dictionary<string, RotatingEventStaticModel> rotatingEvents = [];
    public readonly Dictionary<string, RotatingEventRewardStaticModel> rotatingEventsRewards = [];

    public CityStaticModel? GetCity(string? cityId) => Find(cities, cityId);

    public KesZoneStaticModel? GetZone(string? zoneId) => Find(zones, zoneId);

    public KesPeopleStaticModel? GetPeople(string? peopleId) => Find(people, peopleId);

    public ShowStaticModel? GetShow(string? showId) => Find(shows, showId);

    public ManagerStaticModel? GetManager(string? managerId) => Find(managers, managerId);

    public VipStaticModel? GetVip(string? vipId) => Find(vip, vipId);

    public HappinessBalanceStaticModel? GetHappinessBalance(string? happinessId) => Find(happiness, happinessId);

    public CardStaticModel? GetCard(string? starId) => Find(cards, starId);

    public StatStaticModel? GetStat(string? statId) => Find(stats, statId);

    public override void Clear()
    {
        base.Clear();
        System.Collections.IDictionary[] tables =
            [cities, zones, people, shows, managers, vip, happiness, cards, stats, rotatingEvents, rotatingEventsRewards];
        foreach (var table in tables) table.Clear();
    }

    private static T? Find<T>(Dictionary<string, T> table, string? id) where T : class =>
        id is null ? null : table.GetValueOrDefault(id);
}
