/*
 * Keeps the quest and group warehouses in step with the dynamic model and answers questions about
 * them. Initialize subscribes to successful calls; each one sets up the quests' subscriptions and
 * then, unless the settings disable it, registers new quests, registers the groups again and
 * resolves references. Completion checks of client quests go through IsMet to QuestGoals and
 * report a result without setting IsCompleted. Claim changes local state without waiting for the
 * reply, so its callbacks work on the objects they captured.
 */
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server.Calls;
using Brantol.Messaging;

namespace Brantol.Core.Game.Base.Systems;

/// <summary>
/// Checks, claims and refreshes the template's quests. It rebuilds its warehouses after every successful call, so it must not
/// share a scene with another owner of the quest tables.
/// </summary>
public class QuestsSystem(
    IWarehouse<Quest> quests,
    IWarehouse<QuestGroup> groups,
    QuestGoals goals,
    ServerTimeController serverTime,
    UserController userController,
    CallFactory callFactory,
    Quest.Factory questFactory,
    QuestGroup.Factory groupFactory,
    IGameDynamicModel dynamicModel,
    IGameStaticModel staticModel,
    GameSettings gameSettings,
    IMessageBusGlobalSubscriber messageBus,
    IAnalyticsProvider analytics) : IDisposable
{
    [Inject]
    public void Initialize() => messageBus.Subscribe<OnCallBaseOk>(OnCallSuccess);

    public void Dispose() => messageBus.UnSubscribe<OnCallBaseOk>(OnCallSuccess);

    /// <summary>Credits the rewards and drops the quest at once. A refusal by the server undoes none of it.</summary>
    public void Claim(QuestGroup group, Quest quest, Action<CallQuestsClaim>? onOk, Action<CallQuestsClaim>? onFail)
    {
        quest.IsClaimed = true;
        foreach (var (resource, amount) in RewardsOf(quest)) userController.AddResourceAmount(resource, amount);

        var call = callFactory.Create<CallQuestsClaim>();
        (call.QuestGroup, call.QuestId) = (group.Id, quest.Id);
        call.Call(
            _ =>
            {
                TrackClaim(quest);
                onOk?.Invoke(call);
            },
            _ => onFail?.Invoke(call));
        // The success callback above still holds the quest object, so tracking can read its
        // rewards even after this removal.
        DeleteClaimedQuest(group, quest);
    }

    public void Refresh(Action<CallQuestsRefresh>? onOk, Action<CallQuestsRefresh>? onFail)
    {
        var call = callFactory.Create<CallQuestsRefresh>();
        call.Call(_ => onOk?.Invoke(call), _ => onFail?.Invoke(call));
    }

    /// <summary>
    /// A server quest relies on its flag alone. A client quest needs all its goals met, so one
    /// without goals passes at once.
    /// </summary>
    public bool CheckQuestCompletion(Quest quest) =>
        quest.IsCheckedInServer ? quest.IsCompleted : Enumerable.Range(0, quest.ChecksCount).All(goal => IsMet(quest, goal));

    public bool CheckQuestsCompletion(QuestGroup group) =>
        group.Quests.Values.All(quest => quest.IsCompleted || CheckQuestCompletion(quest));

    /// <summary>
    /// Groups outside their time window are left out, so the answer is true when no group is
    /// available.
    /// </summary>
    public bool CheckQuestsCompletion() => groups.Where(IsGroupAvailable).All(CheckQuestsCompletion);

    public bool IsQuestCompleted(Quest quest) => quest.IsCompleted;

    /// <summary>
    /// Both ends count: a group from 100 to 200 is available at 100 and at 200.
    /// </summary>
    public bool IsGroupAvailable(QuestGroup group) => group.StartTime <= serverTime.Time && serverTime.Time <= group.EndTime;

    public bool IsQuestAvailable(QuestGroup group, Quest quest) =>
        IsGroupAvailable(group) && serverTime.Time >= quest.StartTime && !quest.IsClaimed;

    /// <summary>
    /// With a measure of 12 and an initial value of 5, LOCAL gives 7 and the other contexts give
    /// 12. A check type without a measure counts as 0 before the subtraction.
    /// </summary>
    public int GetCurrentProgress(string checkType, Quest.EContext context, string parameter, int initialValue) =>
        (goals.Measure(checkType, parameter) ?? 0) - (context == Quest.EContext.LOCAL ? initialValue : 0);

    public Quest? ConsolidateQuestInWarehouses(string id)
    {
        // The record is looked up first because it names the template.
        if (dynamicModel.GetQuest(id) is not { } record)
            return Missing<Quest>($"No quest data found in game dynamic model with id {id}");
        if (staticModel.GetQuest(record.template_id) is not { } template)
            return Missing<Quest>($"No template with id {record.template_id} found for quest {id}");
        // A known quest is returned as it is, so references to it stay valid across rebuilds.
        if (quests.Find(record.id) is { } known) return known;

        var quest = questFactory.Create(template, record);
        quests.Register(id, quest);
        return quest;
    }

    public QuestGroup? ConsolidateQuestGroupInWarehouses(string id)
    {
        if (dynamicModel.GetQuestGroup(id) is not { } record)
            return Missing<QuestGroup>($"No quest group data found in game dynamic model with id {id}");
        if (staticModel.GetQuestGroup(record.template_id) is not { } template)
            return Missing<QuestGroup>($"No template with id {record.template_id} found for quest group {id}");

        var group = groups.Find(record.id);
        if (group is null)
        {
            group = groupFactory.Create(template, record);
        }
        else
        {
            // The existing group object is kept for whoever holds it. Its id list is copied from
            // the record, with null becoming empty, and Quests is emptied before references are
            // resolved again.
            group.Data.quests = [.. record.quests ?? []];
            group.Quests.Clear();
            // Taken out here because both branches end in Register.
            groups.Unregister(record.id);
        }

        groups.Register(id, group);
        return group;
    }

    protected void OnCallSuccess(IMessageBusEvent busEvent)
    {
        // A copy: a completed quest announces itself at once, and whoever hears of it may claim it.
        foreach (var id in dynamicModel.Quests.ToList()) dynamicModel.GetQuest(id)?.InitSubscriptions(messageBus);
        if (!gameSettings.DISABLE_REBUILD_WAREHOUSES_IN_QUESTS) AddNewQuestsToWarehouses();
    }

    protected void DeleteClaimedQuest(QuestGroup group, Quest quest)
    {
        group.Quests.Remove(quest.Id);
        quests.Unregister(quest.Id);
        // If the record stayed, the next rebuild would find it and register the quest again.
        dynamicModel.RemoveQuest(quest.Id);
    }

    private static T? Missing<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }

    private static IEnumerable<(string Resource, int Amount)> RewardsOf(Quest quest) =>
        Enumerable.Range(0, quest.RewardsCount).Select(i => (quest.GetResourceRewardId(i), quest.GetResourceRewardAmount(i)));

    private void AddNewQuestsToWarehouses()
    {
        foreach (var id in dynamicModel.Quests) ConsolidateQuestInWarehouses(id);
        foreach (var id in dynamicModel.QuestsGroups) ConsolidateQuestGroupInWarehouses(id);
        // Resolved only after both warehouses are filled, so that the quests and groups registered
        // in this pass are all present.
        quests.ResolveAllReferences();
        groups.ResolveAllReferences();
    }

    private bool IsMet(Quest quest, int goal)
    {
        // Only a LOCAL goal passes on its start amount; a goal without a listed context counts as
        // NONE and passes 0.
        var initialValue = quest.GetContext(goal) == Quest.EContext.LOCAL ? quest.GetInitialValue(goal) : 0;
        return goals.CheckGoal(quest.GetCheckType(goal), quest.GetParameter(goal), initialValue, quest.GetTargetValue(goal));
    }

    private void TrackClaim(Quest quest)
    {
        // Events carry the template's id rather than the player's quest id, and each reward adds a
        // resource event of its own.
        analytics.SendEvent(new DesignEvent(quest.Template.id, [], ["Quests", "Claimed"]));
        foreach (var (resource, amount) in RewardsOf(quest))
            analytics.SendEvent(new ResourceEvent(ResourceEvent.EType.Addition, "Quest", quest.Template.id, amount, resource));
    }
}
