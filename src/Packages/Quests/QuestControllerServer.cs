/*
 * Replaces its record on each sync and reports a completion found there once, counting a quest
 * already complete at Init as reported.
 */
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>A quest that the server resolves.</summary>
public sealed class QuestControllerServer(IQuestDataService dataService) : QuestController
{
    public const string Id = "SERVER";

    private bool _hasNotifiedCompleted;

    public override void SyncWithServer()
    {
        // The last known record stays when the server has none.
        Model = dataService.GetQuestServerModel(Model.id) ?? Model;
        if (!IsCompleted || _hasNotifiedCompleted) return;

        _hasNotifiedCompleted = true;
        ReportCompletion();
    }

    protected override void Init() => _hasNotifiedCompleted = IsCompleted;
}
