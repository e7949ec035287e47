/*
 * Takes in the player's milestones, such as a finished tutorial, a built zone or a claimed daily
 * reward, and turns them into analytics events and goals, handing the special cases to the
 * controllers it exposes. Those for events, gems and cities call back here for the formatted city
 * id, so that the ids agree. The only saved record is the city controller's, which Load and Save
 * pass through; load it before RefreshAfterGameStart, which already sends city events.
 */
using System.Globalization;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Goals.Primary;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Goals;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Zones;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Reports the player's progress to analytics, and reaches the goals that go with it.</summary>
public sealed class KesAnalyticsController(
    IAnalyticsProvider analytics, KesFirebaseAnalyticsProvider firebase, UserModel user, KesGameDynamicModel dynamicModel)
{
    public const string RETENTION_CHECKED_FORMAT = "Retention_Day_{0}";

    private static readonly int[] GOALS_RETENTION_DATES = [1, 2, 3, 4, 5, 6, 7, 14, 28];
    private static readonly string[] MilestoneZones = ["C01_PUBLICROOM", "C01_CONTROLROOM", "C01_COOKINGSHOW"];

    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly ITimeService _clock = null!;
    [Inject] private readonly IGoalsSystem _goals = null!;
    /// <summary>
    /// The event, gems and city controllers refer back to this one, so as constructor parameters
    /// they would form a cycle.
    /// </summary>
    [Inject] private readonly EventAnalyticsController _event = null!;
    [Inject] private readonly GemsAnalyticsController _gems = null!;
    [Inject] private readonly CityAnalyticsController _city = null!;
    [Inject] private readonly QuestsAnalyticsController _quests = null!;

    public EventAnalyticsController Event => _event;
    public GemsAnalyticsController Gems => _gems;
    public CityAnalyticsController City => _city;
    public QuestsAnalyticsController Quests => _quests;

    /// <summary>Counts UTC calendar days. An unknown first session, which reads as 1970, counts as none.</summary>
    public static int CountDaysSince(int firstSession, int now) =>
        firstSession == 0 ? 0 : now / TimeService.SECONDS_IN_DAY - firstSession / TimeService.SECONDS_IN_DAY;

    public void Load(AnalyticsPersistentModel record) => City.Load(record);

    public AnalyticsPersistentModel Save() => City.Save();

    public void RefreshAfterGameStart()
    {
        RefreshRetentionAnalytics();
        City.RefreshAfterGameStart();
    }

    public void OnMainTutorialCompleted()
    {
        _goals.Reach(KesGoalHelper.COMPLETE_TUTORIAL);
        firebase.SendDesignEvent(new DesignEvent("tutorial_complete"));
    }

    public void OnZoneBuilt(KesZoneController zone)
    {
        var templateId = zone.Model.Template.id;
        var goal = KesGoalHelper.GetBuildZoneGoal(templateId);
        _goals.Reach(goal);
        // The goal is reached at every level built, but the event goes out only for the first
        // level of these zones.
        if (zone.Model.Level == 1 && MilestoneZones.Contains(templateId)) firebase.SendDesignEvent(new DesignEvent(goal));
        if (_cities.IsCurrentCityAnEvent) Event.OnEventZoneBuilt(zone);

        // A new level may have raised the city's share past a mark.
        City.RefreshCurrentCityEvents();
    }

    public void OnVideoWatched(string context, bool hasNoAds) =>
        analytics.SendEvent(new DesignEvent(context, Categories: [hasNoAds ? "NoAd" : "ShowAd", GetCurrentCityIdFormatted()]));

    public void OnDailyRewardClaimed(int day, int gemsAmount)
    {
        const string context = "DailyReward";
        analytics.SendEvent(new DesignEvent($"D_{day}", Categories: [context]));
        if (gemsAmount > 0) Gems.OnGemsAdded(gemsAmount, context);
    }

    /// <summary>
    /// Empty while no city is loaded; events sent then carry an empty category.
    /// </summary>
    public string GetCurrentCityIdFormatted() =>
        _cities.CurrentLoadedCity is { } city ? GetCityIdFormatted(city.Model.level) : "";

    /// <summary>The event city's id carries the day on which the event started, to tell one event from the next.</summary>
    public string GetCityIdFormatted(int level)
    {
        var id = _cities.FindCity(level)?.Model.staticModel.id ?? "";
        // An unknown level gives an empty id, and an event city without a running event gives the
        // plain one.
        if (!_cities.IsEventCity(level) || dynamicModel.rotatingEvent is not { } run) return id;

        // The day is the UTC one, month first, and the invariant culture keeps the player's locale
        // out of the id.
        return string.Create(
            CultureInfo.InvariantCulture, $"{id}_{DateTimeOffset.FromUnixTimeSeconds(run.startTimestamp):MM_dd_yyyy}");
    }

    private void RefreshRetentionAnalytics()
    {
        // A first session in the last second of one UTC day and a start in the first second of the
        // next give 1.
        var days = CountDaysSince(user.first_session, _clock.RealTime);
        // Every mark up to today is reached again at each start, so a player who first returns on
        // day 5 gets 1 to 5.
        foreach (var day in GOALS_RETENTION_DATES.Where(day => day <= days)) _goals.Reach(KesGoalHelper.GetOnlineDayGoal(day));

        var key = string.Format(CultureInfo.InvariantCulture, RETENTION_CHECKED_FORMAT, days);
        // Only day 1 sends an event, and the stored key stops a second start on that day from
        // repeating it.
        if (days != 1 || Preferences.GetInt(key) > 0) return;

        firebase.SendDesignEvent(new DesignEvent(KesGoalHelper.GetOnlineDayGoal(days)));
        Preferences.SetInt(key, 1);
    }
}
