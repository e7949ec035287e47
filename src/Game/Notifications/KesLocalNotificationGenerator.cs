using Brantol.Core;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Zones;
using Brantol.Notifications;
using Brantol.Time.Primary;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Notifications;

/// <summary>Lists the reminders that the state of the studio calls for. Outside the game scene there are none.</summary>
public sealed class KesLocalNotificationGenerator : LocalPushNotificationGenerator
{
    private const string Table = "NATIVE";
    private const int DailyPrizeDelay = 300;
    private const int MinSecondsBetweenOfflineNotices = 60;

    /// <summary>What the address of a daily prize's picture starts with.</summary>
    public string DailyPrizeImageAddress { get; init; } = "";

    /// <summary>When the first city still earning reaches the limit, and when the one being left now does.</summary>
    public static IEnumerable<int> CalculateOfflineDelays(IEnumerable<int> cityTimestamps, int now, int limit)
    {
        var first = cityTimestamps.Select(timestamp => (int?)timestamp + limit - now).Where(delay => delay >= 0).Min();
        if (first is { } delay) yield return delay;
        if ((first ?? 0) + MinSecondsBetweenOfflineNotices < limit) yield return limit;
    }

    public override PendingNotification[] GenerateNotifications() =>
        Scope.Active?.Container is { } container && container.TryResolve<OfflineService>() is { } offline
            && !container.Resolve<Kernel>().changingMainScene
            ? [.. Generate(container, offline.Time.CalculateTimeOfflineLimit())]
            : [];

    private static PendingNotification CreateNotification(string key, float delay, string imageUrl = "") =>
        new(Texts.Get(key + "_TITLE", Table), Texts.Get(key + "_TICKER", Table), "", key, -1, delay, false, imageUrl);

    private IEnumerable<PendingNotification> Generate(Container container, int offlineLimit)
    {
        var timestamps = container.Resolve<ISaveService>().PersistentModel.cities.Values.Select(city => city.timestamp);
        foreach (var delay in CalculateOfflineDelays(timestamps, container.Resolve<ITimeService>().RealTime, offlineLimit))
        {
            yield return CreateNotification("FIRST_CITY_CLOSED", delay);
        }

        var videoTime = container.Resolve<IVideoProfitsService>().GetVideoProfitsRemainingTime();
        if (videoTime > 0) yield return CreateNotification("VIDEO_MULTIPLIER", videoTime);

        var constructions = container.Resolve<IZonesSystem>()
            .Find<KesZoneController>(zone => zone.ParentZone is null && zone.Build.RemainingTime > 0);
        if (constructions.Count > 0)
        {
            yield return CreateNotification("ZONE_BUILDING_ENDED", constructions.Min(zone => zone.Build.RemainingTime));
        }

        if (container.Resolve<DailyPrizesSystem>().GetCurrentDailyPrize()?.GetStaticModel().id is { } prizeId)
        {
            yield return CreateNotification(prizeId, DailyPrizeDelay, $"{DailyPrizeImageAddress}{prizeId}.jpg");
        }
    }
}
