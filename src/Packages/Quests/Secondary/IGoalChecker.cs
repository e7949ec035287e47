namespace Brantol.Quests.Secondary;

/// <summary>Measures a goal. It is bound under the name by which quest definitions ask for it.</summary>
public interface IGoalChecker
{
    int GetActualValue(string parameter);
}
