/*
 * Builds a controller for each quest that the server lists in a group and keeps it in Quests by
 * id. Initialize and SyncWithServer both go through LoadGroup, which syncs the quests it knows and
 * creates the others. A successful claim removes the quest and syncs again, so the group is up to
 * date before the caller hears of it. Until Initialize has found a group, syncing does nothing and
 * claims fail.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Server.Calls;
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>The quests that the server has put in one group, and the claiming of their rewards.</summary>
public sealed class QuestGroupController(IQuestDataService questDataService, Container container, CallFactory callFactory)
{
    private QuestGroupDynamicModel? _model;

    public OrderedMap<string, QuestController> Quests { get; } = new();
    public int TotalQuests => Quests.Count;
    public string? QuestGroupId => _model?.template_id;

    /// <summary>The quest ids in the server's order.</summary>
    public IReadOnlyList<string> QuestsOrder => _model?.quests ?? [];

    public void Initialize(string questGroupId)
    {
        Quests.Clear();
        LoadGroup(questGroupId);
    }

    /// <summary>Takes up the quests that have joined the group. Those that have left it stay until they are claimed.</summary>
    public void SyncWithServer()
    {
        if (_model is not null) LoadGroup(_model.id);
    }

    public void Refresh()
    {
        foreach (var quest in Quests.Values) quest.RefreshProgressAll();
    }

    public void Save()
    {
        foreach (var quest in Quests.Values) quest.Save();
    }

    public void Claim(string questId, Action<QuestController?> onClaimed) =>
        ClaimWithRewards(questId, (quest, _) => onClaimed(quest));

    /// <summary>Asks the server for a quest's reward. The callback gets no quest when the claim fails.</summary>
    public void ClaimWithRewards(string questId, Action<QuestController?, QuestClaimCallData?> onClaimed, int variant = 0)
    {
        // An unknown quest is answered at once, within this call and without asking the server.
        if (_model is null || !Quests.TryGetValue(questId, out var quest))
        {
            onClaimed(null, null);
            return;
        }

        var call = callFactory.Create<CallQuestsClaim>();
        call.QuestGroup = _model.id;
        call.QuestId = quest.GetDynamicModel().id;
        call.Variant = variant;
        call.Call(
            _ =>
            {
                // Removed before the sync, or LoadGroup would take the claimed controller for a
                // known quest and keep it if the server still lists that id.
                Quests.Remove(questId);
                SyncWithServer();
                onClaimed(quest, call.questGachaReward);
            },
            _ => onClaimed(null, null));
    }

    private void LoadGroup(string id)
    {
        if (questDataService.GetQuestGroupServerModel(id) is not { } model)
        {
            Log.Warning($"Unable to find {id} in server data. Ignoring.");
            return;
        }

        _model = model;
        foreach (var questId in QuestsOrder)
        {
            // A quest that could not be created is left out without stopping the rest, and is
            // tried again on the next sync because Quests does not hold it.
            if (Quests.TryGetValue(questId, out var known)) known.SyncWithServer();
            else if (CreateQuest(questId, model.id) is { } quest) Quests[questId] = quest;
        }
    }

    private QuestController? CreateQuest(string id, string groupId)
    {
        if (questDataService.GetQuestServerModel(id) is not { } record)
        {
            Log.Warning($"Unable to find quest {id} defined in quest group {groupId}. Ignoring");
            return null;
        }

        // The record's own id names this one quest, while its template_id leads to the definition.
        if (questDataService.GetQuestDefinition(record.template_id) is not { } definition)
        {
            Log.Warning($"Unable to create quest {id}. No static model with id {record.template_id} found.");
            return null;
        }

        var quest = container.Resolve<QuestController>(
            definition.resolved_at_server ? QuestControllerServer.Id : QuestControllerLocal.Id);
        quest.Initialize(record, definition);
        // Gives the quest its progress straight away. One whose goals are already met is reported
        // complete here, before LoadGroup has put it into Quests.
        quest.RefreshProgressAll();
        return quest;
    }
}
