/*
 * Presents one quest by reading two objects: the template supplies goals and rewards, and the data
 * supplies the id, flags and progress. Setters write straight through to the data, so a change is
 * visible to whoever holds that record. Goals and rewards are parallel lists addressed by index,
 * and the indexed getters return a fallback when a list is missing or too short.
 */
using Brantol.MVC;
using Brantol.Utils;

namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>A quest's definition joined with the player's record of it.</summary>
public class Quest(QuestStaticModel template, QuestDynamicModel data) : IModel
{
    private const string None = "none";

    /// <summary>
    /// QuestsSystem uses a goal's start amount for LOCAL alone and treats NONE and GLOBAL alike.
    /// </summary>
    public enum EContext
    {
        NONE,
        GLOBAL,
        LOCAL,
    }

    public QuestStaticModel Template => template;

    public QuestDynamicModel Data => data;

    /// <summary>
    /// Copied once at construction, so a later change to the template's goal_check doesn't alter
    /// ChecksCount.
    /// </summary>
    public IReadOnlyList<string> GoalCheck { get; } = [.. template.goal_check ?? []];

    public IReadOnlyList<EContext> GoalContext { get; } =
        [.. (template.goal_context ?? []).Select(text => text.ToEnum(EContext.NONE))];

    public string Id { get => data.id; set => data.id = value; }

    public int StartTime { get => data.start_time; set => data.start_time = value; }

    public bool IsCompleted { get => data.is_completed; set => data.is_completed = value; }

    public bool IsClaimed { get => data.is_claimed; set => data.is_claimed = value; }

    public bool IsCheckedInServer => template.resolved_at_server;

    public bool IsCheckedInClient => !template.resolved_at_server;

    public int ChecksCount => GoalCheck.Count;

    /// <summary>
    /// The resource list sets the count: resources [gold, gem] with amounts [5] give 5 gold and 0
    /// gem.
    /// </summary>
    public int RewardsCount => template.reward_resource?.Length ?? 0;

    public string RewardGachaId => template.reward_gacha;

    public string RewardChestId => template.reward_chest;

    public bool HasRewardGacha => template.reward_gacha is not (null or "" or None);

    public string DefinitionKey => $"{template.id}_DEFINITION";

    public bool GetIsServerQuest() => IsCheckedInServer;

    public string GetResourceRewardId(int index) => template.reward_resource.At(index, None);

    public int GetResourceRewardAmount(int index) => template.reward_amount.At(index, 0);

    /// <summary>
    /// An index past the goals gives "none", which QuestGoals can't measure, so such a goal isn't
    /// met.
    /// </summary>
    public string GetCheckType(int index) => GoalCheck.At(index, None);

    public EContext GetContext(int index) => GoalContext.At(index, EContext.NONE);

    public string GetParameter(int index) => template.goal_parameter.At(index, "");

    public int GetTargetValue(int index) => template.goal_value.At(index, 0);

    public int GetInitialValue(int index) => data.goal_start_amount.At(index, 0);

    public float GetProgress(int index) => data.progress.At(index, 0);

    public string GetVisualProgress(int index) => data.visual_progress.At(index, "");

    public sealed class Factory : Factory<QuestStaticModel, QuestDynamicModel, Quest>;
}
