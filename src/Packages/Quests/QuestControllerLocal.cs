/*
 * Finds a checker for each goal by name and measures the goal through it, while the base class
 * turns the amounts into progress. Init either restores the saved record or, for a quest without
 * one, notes the amounts from which its goals count.
 */
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>A quest whose goals are measured on the device.</summary>
public sealed class QuestControllerLocal(IQuestPersistentService persistentService, Container container) : QuestController
{
    public const string Id = "LOCAL";

    private IGoalChecker?[] _goalsChecker = [];

    public override void Save() => persistentService.SaveQuest(Model.id, Model);

    /// <summary>A goal without a checker stays at zero.</summary>
    public override float GetActualAmount(int goalIndex) => Measure(goalIndex);

    protected override void Init()
    {
        // Comes first because Measure, used below for the start amounts, reads these checkers by
        // goal index.
        _goalsChecker = [.. Definition.goal_check.Select(CreateChecker)];
        // A saved record keeps its start amounts; measuring them again would wipe out the progress
        // made since.
        if (persistentService.LoadQuest(Model.id) is { } saved)
        {
            Model = saved;
            return;
        }

        FitGoalArrays();
        var startAmounts = Model.goal_start_amount!;
        for (var i = 0; i < GoalCount; i++)
        {
            // With a statistic at 40 and a goal of 10, QUEST stores 40, so a later 47 shows 7/10,
            // while GLOBAL stores 0 and shows 10/10 at once.
            startAmounts[i] = Definition.goal_context.ElementAtOrDefault(i) switch
            {
                SCOPE_GLOBAL => 0,
                SCOPE_QUEST => Measure(i),
                _ => startAmounts[i],
            };
        }
    }

    private int Measure(int goalIndex) =>
        _goalsChecker.ElementAtOrDefault(goalIndex)
            ?.GetActualValue(Definition.goal_parameter.ElementAtOrDefault(goalIndex) ?? "") ?? 0;

    private IGoalChecker? CreateChecker(string name)
    {
        try
        {
            return container.Resolve<IGoalChecker>(name);
        }
        catch (InjectionException exception)
        {
            Log.Error($"QuestController GoalChecker {name} can't be initialized (not found?), in quest {Definition.id}"
                + $" Exception {exception.Message}");
            return null;
        }
    }
}
