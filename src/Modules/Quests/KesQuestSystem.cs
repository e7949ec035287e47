/*
 * Works out which quest group of the loaded city is current and handles claims within it. Nothing
 * about the current group is stored: each query walks the group ids in the static model's order
 * and tests the live quest states. A successful claim runs through OnClaimed, which pays the
 * marketing reward, tells the listener, refreshes, saves and may reach a goal.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Goals.Primary;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Goals;
using Brantol.Kes.Modules.Save;
using Brantol.Quests;
using Brantol.Statistics.Primary;

namespace Brantol.Kes.Modules.Quests;

/// <summary>The loaded city's chain of quest groups, of which the first with something left to do is current.</summary>
public sealed class KesQuestSystem(QuestSystem quests, IGameStaticModel staticModel, IGoalsSystem goals)
{
    public const string MAIN_QUEST_ID = "SUBQUEST_COMPLETED";
    /// <summary>
    /// Serves both as the reward resource to look for and as the statistic that is raised.
    /// </summary>
    public const string MARKETING_LEVEL_ID = "MARKETING_LEVEL";

    [Inject] private readonly IStatisticsSystem _statistics = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly IQuestSystemEventsListener _listener = null!;

    public void Initialize() => quests.Initialize();

    public void Dispose() => quests.Dispose();

    public void Refresh() => quests.RefreshAllGroups();

    public List<string> GetCurrentCityQuestGroups() => [.. staticModel.QuestGroups.Where(IsOfCurrentCity)];

    /// <summary>The city's groups with a quest still to claim. One that the server did not send is passed over.</summary>
    public List<QuestGroupController> GetCurrentCityActiveQuestGroups() =>
        [.. GetCurrentCityQuestGroups().Select(FindActiveGroup).OfType<QuestGroupController>()];

    public int CountCurrentCityFinishedQuestGroups()
    {
        var count = 0;
        foreach (var id in staticModel.QuestGroups)
        {
            if (IsOfCurrentCity(id) && FindActiveGroup(id) is null) count++;
        }

        return count;
    }

    /// <summary>
    /// The order of the ids decides: if the first group is fully claimed and the second is not, the
    /// second is current.
    /// </summary>
    public QuestGroupController? GetCurrentQuestGroup()
    {
        foreach (var id in staticModel.QuestGroups)
        {
            if (IsOfCurrentCity(id) && FindActiveGroup(id) is { } group) return group;
        }

        return null;
    }

    public QuestController? GetCurrentMainQuest() =>
        GetCurrentQuestGroup()?.Quests.Values.FirstOrDefault(quest => IsMain(quest.GetStaticModel()));

    // A group's last quest is its main one, which asks only for the others to be done.
    public bool IsAnyQuestCompleted() =>
        GetCurrentQuestGroup() is { } group
        && (group.TotalQuests == 1
            || group.Quests.Values.Any(quest => quest.GetDynamicModel() is { is_completed: true, is_claimed: false }));

    /// <summary>Claims a quest of the current group. Without such a group there is no answer.</summary>
    public void ClaimQuest(string questId, Action<bool>? onCompleted)
    {
        if (GetCurrentQuestGroup() is not { } group) return;

        // The group is captured here because once its last quest is claimed, asking for the
        // current group would give the next one. A null quest means the claim failed, and the
        // caller hears false.
        group.Claim(questId, quest =>
        {
            // Runs before the callback, so the caller sees rewards, refresh and saves already
            // done.
            if (quest is not null) OnClaimed(group, quest.GetStaticModel());
            onCompleted?.Invoke(quest is not null);
        });
    }

    /// <summary>
    /// Only the first goal parameter counts; a null or empty list does not match.
    /// </summary>
    private static bool IsMain(QuestStaticModel definition) => definition.goal_parameter is [MAIN_QUEST_ID, ..];

    private static bool IsActive(QuestGroupController group)
    {
        foreach (var quest in group.Quests.Values)
        {
            // A quest that is completed but unclaimed, or has no dynamic model, keeps its group
            // active.
            if (quest.GetDynamicModel() is not { is_completed: true, is_claimed: true }) return true;
        }

        return false;
    }

    /// <summary>
    /// A group belongs to the city whose code appears anywhere in its id, with case respected. With
    /// no city loaded, no group matches.
    /// </summary>
    private bool IsOfCurrentCity(string groupId) =>
        _cities.CurrentLoadedCity is { CityCode: var code } && groupId.Contains(code, StringComparison.Ordinal);

    private QuestGroupController? FindActiveGroup(string id) =>
        quests.GetQuestGroup(id) is { } group && IsActive(group) ? group : null;

    private void OnClaimed(QuestGroupController group, QuestStaticModel definition)
    {
        // Only the first resource and first amount are read: a main quest with MARKETING_LEVEL and
        // 2 in those places adds 2 levels.
        if (IsMain(definition) && definition is { reward_resource: [MARKETING_LEVEL_ID, ..], reward_amount: [var levels, ..] })
            _statistics.AddInt(MARKETING_LEVEL_ID, levels);

        _listener.OnQuestClaimed(definition);
        quests.RefreshAllGroups();
        quests.Save();
        // True only when this claim was the last one open in the group.
        if (!IsActive(group) && group.QuestGroupId is { } groupId) goals.Reach(KesGoalHelper.GetCompleteQuestGroupGoal(groupId));
        // Comes last so that the statistic and the goal are already changed when the game is
        // saved.
        _save.Save();
    }
}
