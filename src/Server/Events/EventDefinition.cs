using Newtonsoft.Json;

namespace Kestrafen.Server.Events;

/// <summary>A rotating event: its star, and its rewards in the order in which they are claimed.</summary>
internal sealed class EventDefinition : Definition
{
    [JsonProperty("starId")]
    public string StarId { get; init; } = "";

    [JsonProperty("rewardIds")]
    public string[] RewardIds { get; init; } = [];

    public override void Check(GameData data)
    {
        Require(data.Cards.ContainsKey(StarId), $"there is no card \"{StarId}\".");
        foreach (var id in RewardIds)
            Require(id is not null && data.EventRewards.ContainsKey(id), $"there is no reward \"{id}\".");
    }
}
