/*
 * Restores a game by passing the parts of the saved tree to the systems that own them.
 * TryLoadPersistentModel settles which city record applies, loads that city's money, zones, shows
 * and store, and then loads the employees, clock, managers and analytics, which are kept once for
 * the whole game.
 */
using Brantol.Currency;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Zones;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.City;

/// <summary>Hands the saved game to the systems. A city gets its record, and so is unlocked, when it is first entered.</summary>
public sealed class CityPersistentLoadService(
    ISaveService save,
    KesGameStaticModel staticModel,
    ICityStaticDataService cityData,
    RotatingEventsService rotatingEvents,
    CurrencyPersistenceService currencyRecord,
    ICurrencyController currency,
    IZonesSystemSaveService zones,
    IShowsSystemPersistentService shows,
    ShowStoreSystem showStore,
    EmployeesSystem employees,
    ITimeService time,
    KesTimeUtils timeUtils,
    ManagersService managers,
    KesAnalyticsController analytics) : ICityPersistentLoadService
{
    public bool TryLoadPersistentModel()
    {
        var tree = save.PersistentModel;
        // Comes before the city lookup, so if the event city is still the current level, its
        // purged record is made anew below.
        if (!rotatingEvents.shouldLoadEventCity) PurgeEventData(tree);

        var level = tree.currentCityLevel;
        // The new record starts with the city's initial money, or with 0 if the static data has no
        // such city.
        if (!tree.cities.TryGetValue(level, out var city))
            tree.cities[level] = city = new CityPersistentModel(cityData.FindCityStaticModel(level)?.initialMoney ?? 0);

        LoadCityPersistentModel(city);
        employees.Load(tree.employees);
        time.SetGameTime(timeUtils.GetNextValidEntryHour(tree.gameTime));
        managers.Load(tree.managers);
        analytics.Load(tree.analytics);
        return true;
    }

    private void LoadCityPersistentModel(CityPersistentModel city)
    {
        // Save puts the record where the persistence service's Load returns it, so it must come
        // before the currency controller loads.
        currencyRecord.Save(city.currency);
        currency.Load();
        zones.Load(city.zones);
        shows.Load(city.shows);
        showStore.Load(city.showsInStore);
    }

    private void PurgeEventData(GamePersistentModel tree)
    {
        tree.cities.Remove(CityModel.EventLevel);
        tree.employees.eventEmployees = [];
        // An id without a static entry does not match the pattern, and is kept.
        tree.managers.unlockedManagers
            .RemoveAll(id => staticModel.GetManager(id) is { subtype: ManagerStaticModel.EventSubtype });
    }
}
