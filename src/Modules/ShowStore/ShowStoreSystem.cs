/*
 * Keeps the current city's offers and the shows bought from them. Initialize or Load fills the
 * offers, BuyShow starts a countdown in ActiveShows, and Tick runs it down, reports emissions and
 * removes what has expired. ShowsInChannels regroups the same models, so it must be rebuilt
 * whenever ActiveShows changes. An active show needs its offer in ShowStoreStaticModels, because
 * the end events look it up without a check.
 */
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.ShowStore.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Modules.ShowStore;

/// <summary>Sells the rights to other cities' shows, counts them down and reports each of their emissions.</summary>
public sealed class ShowStoreSystem
{
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly IShowStoreStaticDataProvider _staticDataProvider = null!;
    [Inject] private readonly IShowStoreDataProvider _dataProvider = null!;
    [Inject] private readonly IShowStoreEventsListener _listener = null!;

    /// <summary>The current city's offers, by show id.</summary>
    public Dictionary<string, ShowStoreStaticModel> ShowStoreStaticModels { get; private set; } = [];

    public OrderedMap<string, ShowStoreModel> ActiveShows { get; } = new();

    /// <summary>The bought shows again, grouped by channel.</summary>
    public Dictionary<int, Dictionary<string, ShowStoreModel>> ShowsInChannels { get; private set; } = [];

    public bool HasShowsActive => ActiveShows.Count > 0;

    public void Initialize() => Reset(_staticDataProvider.GetShowsStaticModels());

    public void Dispose() => Reset(offers: null);

    public void Tick(float deltaTime)
    {
        foreach (var show in ActiveShows.Values)
        {
            show.SubstractSeconds(deltaTime);
            // TimeLeft drops the fraction, so a show with 0.9 seconds left reads 0 and expires in
            // this same tick.
            if (show.TimeLeft > 0) FollowSchedule(show);
        }

        // A show that runs out in the middle of an emission is not paid for it.
        foreach (var show in ActiveShows.Values)
        {
            if (show.TimeLeft > 0) continue;

            // Removal happens during the loop, so OrderedMap must allow it. The show leaves both
            // collections before the event, so the listener no longer finds it active.
            ActiveShows.Remove(show.Id);
            RefreshShowsInChannels();
            _listener.OnShowBoughtEnd(ShowStoreStaticModels[show.Id]);
        }
    }

    /// <summary>The caller has already charged for it.</summary>
    public void BuyShow(string showId)
    {
        // A show that is still active keeps its remaining time; buying it again does not extend
        // the rights.
        if (IsShowActive(showId)) return;
        if (!ShowStoreStaticModels.TryGetValue(showId, out var offer))
        {
            Log.Error($"#ShowStore# Unable to buy {showId}: this city does not offer it");
            return;
        }

        // The duration goes from game days to unified time and then to real seconds, with any
        // fraction cut off.
        var seconds = (int)_timeService.ConvertUnifiedDurationToRealSeconds(offer.Duration * TimeService.UNIFIED_DAY);
        var show = new ShowStoreModel(showId, seconds);
        ActiveShows.Add(showId, show);
        // Regrouping comes before the event so that the listener finds the show in its channel.
        // The save comes last so that it includes the purchase.
        RefreshShowsInChannels();
        _listener.OnShowBought(show);
        _saveService.Save(null);
    }

    public bool IsShowActive(string showId) => ActiveShows.ContainsKey(showId);

    /// <summary>The offers whose shows are built in their own cities.</summary>
    public List<ShowStoreStaticModel> GetAvailableShows() =>
        [.. ShowStoreStaticModels.Values.Where(offer => _dataProvider.IsShowBuilt(offer.Id))];

    public bool IsShowAvailableToBuy()
    {
        // One offer that is not active, is affordable and is built at home is enough. Without
        // offers the answer is false.
        foreach (var offer in ShowStoreStaticModels.Values)
        {
            if (!IsShowActive(offer.Id) && _currency.CanAffordMoneyPrice(offer.Cost) && _dataProvider.IsShowBuilt(offer.Id))
                return true;
        }

        return false;
    }

    public double GetShowProfitsPerEmission(ShowStoreStaticModel offer)
    {
        // ProfitPercentage is a fraction, not a number out of 100: 200 at home with 0.25 gives 200
        // + 50 = 250.
        var atHome = _dataProvider.GetShowProfitsPerEmission(offer.Id);
        return atHome + atHome * offer.ProfitPercentage;
    }

    /// <summary>
    /// Each schedule window counts as one emission, so 250 per emission with three windows gives
    /// 750. An empty schedule gives 0.
    /// </summary>
    public double GetShowProfitsPerDay(ShowStoreStaticModel offer) =>
        GetShowProfitsPerEmission(offer) * GetShowSchedule(offer.Id).Count;

    public int GetShowChannel(string showId) => _dataProvider.GetShowChannel(showId);

    public IReadOnlyList<TimeSchedule> GetShowSchedule(string showId) => _dataProvider.GetShowSchedule(showId);

    /// <summary>For time that passed without ticks. The next tick removes what has run out.</summary>
    public void SubstractTime(int secondsToSubstract)
    {
        // The time left may fall below zero here, and no event is raised.
        foreach (var show in ActiveShows.Values) show.SubstractSeconds(secondsToSubstract);
    }

    /// <summary>
    /// Whole seconds are saved, so a fraction is lost. IsOnSchedule is not saved: a show loaded
    /// during an emission reports its start again on the next tick.
    /// </summary>
    public Dictionary<string, ShowStorePersistentModel> Save() =>
        ActiveShows.Values.ToDictionary(show => show.Id, show => new ShowStorePersistentModel(show.Id, show.TimeLeft));

    public void Load(IReadOnlyDictionary<string, ShowStorePersistentModel> records)
    {
        // The city being loaded may not be the one the save named at start-up, as when its event has ended.
        Reset(_staticDataProvider.GetShowsStaticModels());
        foreach (var record in records.Values)
        {
            if (record is null) continue;

            // A show without any window could never air, so it is dropped like one that has left
            // the offers.
            if (ShowStoreStaticModels.ContainsKey(record.id) && GetShowSchedule(record.id).Count > 0)
            {
                // The first of two records with the same id wins. A record with no time left is
                // still added, and the next tick ends it with the usual event.
                ActiveShows.TryAdd(record.id, new ShowStoreModel(record.id, record.timeLeft));
            }
            else
            {
                Log.Warning($"#ShowStore# Dropping the bought show {record.id}: it is no longer on offer");
            }
        }

        RefreshShowsInChannels();
    }

    private void Reset(Dictionary<string, ShowStoreStaticModel>? offers)
    {
        // The copy keeps later changes to the provider's dictionary out of the offers. Clearing
        // the active shows raises no end events.
        ShowStoreStaticModels = offers is null ? [] : new(offers);
        ActiveShows.Clear();
        ShowsInChannels = [];
    }

    /// <summary>
    /// Raises an event only when the show crosses into or out of its windows, by comparing with the
    /// state kept in IsOnSchedule. Overlapping windows count as one stretch, with no end and start
    /// between them.
    /// </summary>
    private void FollowSchedule(ShowStoreModel show)
    {
        var windows = GetShowSchedule(show.Id);
        var isInside = false;
        for (var i = 0; i < windows.Count; i++) isInside |= windows[i].Contains(_timeService.GameTime);
        if (isInside == show.IsOnSchedule) return;

        show.IsOnSchedule = isInside;
        if (isInside) _listener.OnShowScheduleStart(show);
        else _listener.OnShowScheduleEnd(show, ShowStoreStaticModels[show.Id]);
    }

    /// <summary>
    /// Builds new dictionaries instead of editing the old ones, so a reference kept from an earlier
    /// read goes stale.
    /// </summary>
    private void RefreshShowsInChannels() => ShowsInChannels = ActiveShows.Values
        .GroupBy(show => GetShowChannel(show.Id))
        .ToDictionary(channel => channel.Key, channel => channel.ToDictionary(show => show.Id));
}
