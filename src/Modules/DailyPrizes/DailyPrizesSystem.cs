/*
 * Wraps one group of the quest system. Initialize looks the group up; before that and after
 * Dispose no prize is available and a claim does nothing, not even call back. A claim goes through
 * the group, and its answer comes back to a local handler that saves and then informs the caller.
 */
using Brantol.Core.Server.Calls;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Save;
using Brantol.Quests;

namespace Brantol.Kes.Modules.DailyPrizes;

/// <summary>The daily prizes: a quest group in which the server completes one quest a day.</summary>
public sealed class DailyPrizesSystem(QuestSystem quests)
{
    public const string DAILY_QUEST_GROUP = "DAILY_QUESTS";

    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly ICurrentArenaProvider _arena = null!;

    private QuestGroupController? _group;

    public bool IsDailyPrizeAvailable => GetCurrentDailyPrize() is not null;

    public void Initialize() => _group = quests.GetQuestGroup(DAILY_QUEST_GROUP);

    public void Dispose() => _group = null;

    public QuestGroupController? GetPrizesGroup() => _group;

    /// <summary>
    /// Takes the first match in the group's order; a quest without a dynamic model fails the
    /// pattern and is passed over.
    /// </summary>
    public QuestController? GetCurrentDailyPrize() =>
        _group?.Quests.Values
            .FirstOrDefault(static quest => quest.GetDynamicModel() is { is_completed: true, is_claimed: false });

    /// <summary>Claims a prize. Without the group there is no answer.</summary>
    public void ClaimPrize(string prizeId, Action<bool, QuestClaimCallData?>? onCompleted)
    {
        _group?.ClaimWithRewards(prizeId, OnAnswer, _arena.GetCurrentArena());

        void OnAnswer(QuestController? quest, QuestClaimCallData? rewards)
        {
            if (quest is not null)
            {
                // Both saves run before the callback and are left out when the answer brings no
                // quest.
                quests.Save();
                _save.Save();
            }

            onCompleted?.Invoke(quest is not null, rewards);
        }
    }
}
