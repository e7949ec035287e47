/*
 * Collects the state of the running systems into the save model it is handed, replacing only the
 * entry of the loaded city. GenerateCity builds that entry and has GenerateSummary reduce the
 * built shows to hourly figures, with SummarizeHour working out each show. GenerateSummary can
 * also be called alone, but both public methods need a loaded city, because CurrentLevel throws
 * without one.
 */
using Brantol.Currency;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Zones;
using Brantol.Statistics.Primary;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Save;

/// <summary>Writes the loaded city and the game-wide records into the saved game. Other cities stay as they were left.</summary>
public sealed class PersistentModelGeneratorService(
    ICitySystem cities,
    IZonesSystemSaveService zones,
    IShowsSystemPersistentService showRecords,
    ShowsSystem shows,
    IShowIncomeService showIncome,
    ShowStoreSystem showStore,
    ICurrencyController currency,
    CurrencyPersistenceService currencyRecord,
    KesCurrencyBalanceService balance,
    EmployeesSystem employees,
    ManagersService managers,
    IVideoProfitsService videoProfits,
    RotatingEventsService rotatingEvents,
    KesAnalyticsController analytics,
    IStatisticsSystem statistics,
    ITimeService time) : IPersistentModelGeneratorService
{
    private const int HoursInDay = 24;

    private int CurrentLevel =>
        cities.CurrentLoadedCity?.Model.level ?? throw new InvalidOperationException("There is no loaded city to save.");

    public GamePersistentModel GeneratePersistentModel(GamePersistentModel previousSaveModel)
    {
        // Whatever is not assigned below keeps the value it had in the previous save.
        var save = previousSaveModel;
        // The index is evaluated before GenerateCity runs, so with no loaded city this throws
        // before any part of the model has changed.
        save.cities[CurrentLevel] = GenerateCity();
        save.employees = employees.Save();
        save.managers = managers.Save();
        save.videoProfits = videoProfits.Save();
        save.rotatingEvent = rotatingEvents.Save();
        save.analytics = analytics.Save();
        save.gameTime = time.GameTime;

        // The newest stamp wins a load, so a clock that was set back must not make this save lose to an earlier one.
        save.timestamp = Math.Max(time.RealTime, save.timestamp);
        // A pending move wins. Leaving level 2 for level 3 stores the city under cities[2] but
        // writes 3 here, and ShowStoreStaticDataProvider picks its offers by this level.
        save.currentCityLevel = cities.CityToLoad?.Model.level ?? CurrentLevel;
        statistics.Save();
        return save;
    }

    public CitySummaryPersistentModel GenerateSummary()
    {
        // Used twice, for the summaries by id and for the hourly sum. Show ids must be unique,
        // since ToDictionary throws on a duplicate key.
        var builtShows = shows.Find(show => show.IsBuilt);
        return new CitySummaryPersistentModel
        {
            showsSummary = builtShows.ToDictionary(show => show.Model.Id, SummarizeHour),
            marketingIncomeByHour = balance.CalculateIncome(forceNoVideo: true),
            salaryExpensesByHour = balance.CalculateExpenses(),
            hourlyIncome = HourlyIncome(forceNoVideo: true),
            hourlyIncomeWithVideoBonus = HourlyIncome(forceNoVideo: false),
            totalShare = cities.GetCityShare(CurrentLevel),
        };

        // The balance is already hourly while show income is daily, so only the latter is divided.
        // A balance of 50 with shows that make 2400 a day gives 50 + 2400 / 24 = 150.
        double HourlyIncome(bool forceNoVideo) =>
            balance.CalculateCurrencyBalance(forceNoVideo)
            + builtShows.Sum(show => showIncome.CalculateTheoricDailyShowIncome(show, forceNoVideo)) / HoursInDay;
    }

    private CityPersistentModel GenerateCity()
    {
        // Must come before currencyRecord.Load() below, which would otherwise read the record as
        // it stood before this save.
        currency.Save();
        return new CityPersistentModel
        {
            zones = zones.Save(),
            shows = showRecords.Save(),
            showsInStore = showStore.Save(),
            currency = currencyRecord.Load(),
            sumaryPersistentModel = GenerateSummary(),
            timestamp = time.RealTime,
        };
    }

    /// <summary>A show's income for one game hour, with the last emission's modifiers scaled to it.</summary>
    private ShowIncomeSummary SummarizeHour(ShowController show)
    {
        // Null for any other kind of show. A telethon supplies its own theoretical value, and the
        // rest use their income without bonus.
        var telethon = show as TelethonShowController;
        var perEmission = telethon?.CreateShowIncomeSummary().theoricValue
            ?? showIncome.CalculateTheoricShowIncomeWithoutBonus(show);
        // The bonus is a percentage: 0 leaves the income as it is and 100 doubles it.
        var tapeFactor = 1 + show.RecordingTape.GetTapeCurrentLevelProcessingBonus() / 100;
        // Spreads the day's emissions over 24 hours. With 1000 per emission, a factor of 1 and 6
        // windows, it is 1000 * 6 / 24 = 250. An empty schedule gives 0.
        var perHour = perEmission * tapeFactor * show.Schedule.Length / HoursInDay;

        // The earned value starts level with the theoretical one, and the loop below adds the
        // modifiers to it.
        var summary = new ShowIncomeSummary { theoricValue = perHour, earnedValue = perHour };
        if (telethon is not null || show.LastIncomeSummary is not { } last) return summary;

        foreach (var (id, value) in last.modifiers)
        {
            // Keeps each modifier's share of the last emission. A modifier of 50 on a theoretical
            // 200 is a quarter, so 250 per hour gets 62.5. A last value of zero has no shares, and
            // the test avoids dividing by it.
            var scaled = last.theoricValue == 0 ? 0 : value / last.theoricValue * perHour;
            summary.modifiers[id] = scaled;

            // That one is only a mark, and carries the whole theoretical value.
            if (id != ShowIncomeSummary.CANCELED_ID) summary.earnedValue += scaled;
        }

        return summary;
    }
}
