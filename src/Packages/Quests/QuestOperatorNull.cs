/*
 * Answers quest calls while there is no live operator: saves and refreshes only log an error,
 * whereas Initialize and GetQuestGroup stay silent, so callers must be ready for a null group.
 */
namespace Brantol.Quests;

/// <summary>Stands in before the quest system is initialised and after it is disposed.</summary>
public sealed class QuestOperatorNull : IQuestOperator
{
    private const string OP_ERROR = "#Quests# Not an error really, but...trying to {0} a disposed QuestSystem. Nothing happens.";

    public void Initialize(IReadOnlyCollection<string>? questGroups) { }

    public void Save() => Refuse("save");

    public void RefreshAllGroups() => Refuse("refresh all groups on");

    public void RefreshById(string groupName) => Refuse("refresh one group on");

    public QuestGroupController? GetQuestGroup(string id) => null;

    private static void Refuse(string operation) => Log.Error(string.Format(OP_ERROR, operation));
}
