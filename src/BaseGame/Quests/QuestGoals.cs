/*
 * Turns a check type and a parameter into a number taken from the player's warehouses, resources
 * or statistics, and compares it with a target. Measure picks the source by the exact text of the
 * check type, and CheckGoal builds on it. Quest completion has no number, so CheckGoal answers it
 * from the quest's flag.
 */
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Frameworks.Statistics;

namespace Brantol.Core.Game.Base.Systems;

/// <summary>The vocabulary of quest goals: what each check type measures. Whatever is missing measures 0.</summary>
public sealed class QuestGoals(
    IWarehouse<Arena> arenas,
    IWarehouse<Quest> quests,
    IWarehouse<Progress> progress,
    IWarehouse<Building> buildings,
    IWarehouse<Character> characters,
    IWarehouse<Item> items,
    UserController userController,
    StatisticsSystem statistics,
    IGameStaticModel staticModel)
{
    /// <summary>Null for a check type that measures nothing.</summary>
    public int? Measure(string checkType, string parameter) => checkType switch
    {
        "CHECK_RESOURCE_AMOUNT" => userController.GetResourceAmount(parameter),
        "CHECK_ARENA_LEVEL" => ArenaIndex(userController.GetElo()),
        "CHECK_BUILDING_LEVEL" =>
            Highest(buildings.Find(each => each.Data.templateId == parameter).Select(each => each.Level)),
        "CHECK_RESOURCE_COLLECTION_AMOUNT" => ProgressOf($"{parameter}_COLLECTED"),
        "CHECK_PROGRESS_AMOUNT" => ProgressOf(parameter),
        "CHECK_CHARACTER_LEVEL" => Highest(characters.Find(each => each.TemplateId == parameter).Select(each => each.Level)),
        // Stacks, whatever they hold.
        "CHECK_ITEM_QUANTITY" => items.Count(item => item.TemplateId == parameter),
        "CHECK_STATISTIC" => statistics.GetProgressValue(parameter),
        _ => null,
    };

    /// <summary>
    /// Measure gives null for an unknown check type, and a comparison with null is false, so such a
    /// goal isn't met even with a target of 0.
    /// </summary>
    public bool CheckGoal(string checkType, string parameter, int initialValue, int targetValue) =>
        checkType == "CHECK_QUEST_COMPLETED"
            ? quests.Find(parameter) is { IsCompleted: true }
            : Measure(checkType, parameter) - initialValue >= targetValue - initialValue;

    // Levels are stored from 0 and asked for from 1.
    private static int Highest(IEnumerable<int> levels) => levels.DefaultIfEmpty(-1).Max() + 1;

    /// <summary>
    /// A collection goal for gold reads the counter gold_COLLECTED, while a progress goal uses its
    /// parameter as the id unchanged.
    /// </summary>
    private int ProgressOf(string id) => progress.Find(id)?.Data.currentLevel ?? 0;

    /// <summary>
    /// The level is the position in staticModel.Arenas, counted from 0. With bands 0 to 100 and 100
    /// to 200, an elo of 100 gives 1. An arena that isn't found never matches but keeps its
    /// position, and an elo outside all bands gives 0.
    /// </summary>
    private int ArenaIndex(int elo) => staticModel.Arenas.Select(id => arenas.Find(id)).Index()
        .LastOrDefault(each => each.Item?.MinElo <= elo && elo < each.Item.MaxElo).Index;
}
