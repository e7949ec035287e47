using Brantol.Core;
using Newtonsoft.Json;

namespace Brantol.Kes.Game.Models;

/// <summary>The user's record, with their part in the rotating event.</summary>
public sealed class KesUserModel : UserModel
{
    public string? rotating_event_id;

    /// <summary>Reward ids, joined by commas.</summary>
    public string? rotating_events_claimed_rewards;

    [JsonIgnore]
    public string[] RotatingEventsClaimedRewards =>
        string.IsNullOrEmpty(rotating_events_claimed_rewards) ? [] : rotating_events_claimed_rewards.Split(',');
}
