/*
 * Looks up ids in the static tables and answers an unknown one with an error log and null instead
 * of an exception.
 */
using Brantol.Kes.Game.Models;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Finds rotating events and their rewards in the game's tables.</summary>
public sealed class RotatingEventsStaticModelService(KesGameStaticModel staticModel) : IRotatingEventsStaticModelService
{
    public RotatingEventStaticModel? Find(string id)
    {
        if (staticModel.rotatingEvents.TryGetValue(id, out var template)) return template;

        Debug.LogError($"#RotatingEvents# Could not find Rotating Event static model with ID :{id}");
        return null;
    }

    /// <summary>
    /// RotatingEventsService calls this for each id in the template, and a single null leaves the
    /// game without an event.
    /// </summary>
    public RotatingEventRewardStaticModel? FindReward(string id)
    {
        if (staticModel.rotatingEventsRewards.TryGetValue(id, out var reward)) return reward;

        Debug.LogError($"#RotatingEvents# Could not find Rotating Event Reward static model with ID: {id}");
        return null;
    }
}
