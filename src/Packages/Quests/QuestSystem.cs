namespace Brantol.Quests;

/// <summary>The player's quests, by group.</summary>
public sealed class QuestSystem(Container container)
{
    private IQuestOperator _currentOperator = new QuestOperatorNull();

    /// <summary>Sets up the named groups, or every group that the server sent.</summary>
    public void Initialize(IReadOnlyCollection<string>? questGroups = null)
    {
        _currentOperator = container.Instantiate<QuestOperator>();
        _currentOperator.Initialize(questGroups);
    }

    public void Dispose() => _currentOperator = new QuestOperatorNull();

    public void Save() => _currentOperator.Save();

    public void RefreshAllGroups() => _currentOperator.RefreshAllGroups();

    public void RefreshById(string groupName) => _currentOperator.RefreshById(groupName);

    public QuestGroupController? GetQuestGroup(string questGroupId) => _currentOperator.GetQuestGroup(questGroupId);
}
