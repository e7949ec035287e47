/*
 * Builds one controller for each selected quest group and passes saves and refreshes on to them.
 * Initialize fills the map that the other methods read, so it comes first; an id that is not in
 * the map gives null, or no refresh.
 */
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>Holds the quest groups of a running quest system.</summary>
public sealed class QuestOperator(IQuestPersistentService persistentService, IQuestDataService dataService, Container container)
    : IQuestOperator
{
    private readonly OrderedMap<string, QuestGroupController> _questGroups = new();

    public void Initialize(IReadOnlyCollection<string>? questGroups)
    {
        _questGroups.Clear();
        // Null selects every listed group, an empty collection none. A requested id that the data
        // service does not list is skipped silently.
        foreach (var id in dataService.GetQuestGroupList().Where(id => questGroups?.Contains(id) ?? true))
        {
            var group = _questGroups[id] = container.Resolve<QuestGroupController>();
            group.Initialize(id);
        }
    }

    public void Save()
    {
        persistentService.StartSave();
        foreach (var group in _questGroups.Values) group.Save();
        persistentService.EndSave();
    }

    public void RefreshAllGroups()
    {
        foreach (var group in _questGroups.Values) group.Refresh();
    }

    public void RefreshById(string groupName) => GetQuestGroup(groupName)?.Refresh();

    public QuestGroupController? GetQuestGroup(string id) => _questGroups.GetValueOrDefault(id);
}
