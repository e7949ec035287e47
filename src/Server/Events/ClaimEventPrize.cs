/*
 * Pays out one event reward. The request must name the player's own run while it is open, and the
 * reward that is next in line. The claim is recorded first, then gems are granted directly, while
 * cards and fragments are produced as the reply is built. The number of claimed ids doubles as the
 * position in the event's reward list; EventRotation.Enrol clears them when the run changes.
 */
using Kestrafen.Server.Cards;

namespace Kestrafen.Server.Events;

/// <summary>Grants the next reward of the running event. Its money goal is measured by the client alone.</summary>
internal sealed class ClaimEventPrize() : PlayerCommand("RotatingEvents/ClaimPrize")
{
    protected override object Run(Call call, Player player)
    {
        var arena = call.Parameters.Integer("variant");
        var rewardId = call.Parameters.Text("reward_ids");
        var template = RunningEvent(call, player) ?? throw new Refusal(ErrorCodes.QuestsNotFound);
        // With two rewards claimed, only RewardIds[2] passes. Past the end the default is null, so
        // a further claim is refused.
        if (rewardId != template.RewardIds.ElementAtOrDefault(player.ClaimedEventRewards.Count))
        {
            throw new Refusal(
                player.ClaimedEventRewards.Contains(rewardId) ? ErrorCodes.QuestsAlreadyClaimed : ErrorCodes.QuestsNotComplete);
        }

        player.ClaimedEventRewards.Add(rewardId);
        var reward = call.Data.EventRewards[rewardId];
        if (reward.Type == EventRewardDefinition.Gems) player.Grant(call.Data.PremiumResource, reward.Amount);

        return call.PrizeReply(player, reward.Type switch
        {
            EventRewardDefinition.Gacha => call.OpenGacha(player, reward.InternalId, arena),
            EventRewardDefinition.StarFragments => [call.AddFragments(player, call.Data.Cards[template.StarId], reward.Amount)],
            _ => [],
        });
    }

    /// <summary>
    /// The start is inclusive and the finish exclusive. A run whose template has left the tables
    /// also gives null.
    /// </summary>
    private static EventDefinition? RunningEvent(Call call, Player player) =>
        player.Event is { } run && run.id == call.Parameters.Text("event_id")
        && call.Now >= run.startTimestamp && call.Now < run.finishTimestamp
            ? call.Data.Events.GetValueOrDefault(run.templateID)
            : null;
}
