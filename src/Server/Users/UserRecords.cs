/*
 * Shapes a player and what the store knows of them into anonymous objects whose member names
 * become the JSON keys, so renaming a member changes what the client receives. Null members, such
 * as an unset campaign, drop out on serialization.
 */
using Kestrafen.Server.Links;
using Kestrafen.Server.Saves;

namespace Kestrafen.Server.Users;

/// <summary>The user's records as a client reads them.</summary>
internal static class UserRecords
{
    private const int NoFunnel = -1;

    /// <summary>The "player" of a reply.</summary>
    public static object UserRecord(this Call call, Player player) => new
    {
        id_user = player.Id,
        funnel = NoFunnel,
        device = player.Device,
        resources = player.Resources,
        first_session = player.FirstSession,
        data_save_time = call.Store.NewestSaveTime(player),
        data_save_digest = call.Store.NewestSaveDigest(player),
        social_network_data = call.Store.LinksOf(player),
        campaign = player.Campaign,
        appsflyer_id = player.AttributionId,
        rotating_event_id = player.Event?.id ?? "",
        rotating_events_claimed_rewards = string.Join(',', player.ClaimedEventRewards),
    };

    /// <summary>
    /// Level 3 in "intro" becomes "intro": {id: "intro", currentLevel: 3}. Without progress the
    /// table is empty but still sent.
    /// </summary>
    public static object ProgressRecords(this Player player) =>
        player.Progress.ToDictionary(entry => entry.Key, entry => new { id = entry.Key, currentLevel = entry.Value });
}
