/*
 * Builds the fixture shared by the building tests: a controller loaded with two templates and five
 * resources, whose main building already stands at level 0. The constructor loads templates and
 * resources before it creates that building, because creation relies on them. At and WithInn
 * return the town itself, so setup can be chained.
 */
using brantol.buildings;

namespace Brantol.Tests.Rules;

/// <summary>Rules with a finished main building, and a tavern template of three levels for a test to adjust.</summary>
internal sealed class Town : BuildingsController
{
    public const string Inn = "inn_01";

    /// <summary>
    /// Spliced into both templates, so it has no outer braces and no comma at the end. The arrays
    /// hold one value per level; the limit of 2 is for main building level 0.
    /// </summary>
    private const string Levels = """
        "build_resource_1": ["wood", "wood", "wood"], "build_resource_2": ["gold", "none", "gold"],
        "experience_reward": [10, 20, 30], "max_per_main_building_level": [2],
        "resource_produced": ["lives", "lives", "lives"], "resource_production": [10, 10, 10], "resource_storage": [20, 20, 20],
        "boost_cost": [3, 3, 3], "boost_factor": 1, "produce_when_full": true
        """;

    public Town(int wood = 0, int gold = 0, int gems = 0, int builders = 1)
    {
        // The main building needs no worker and its first level takes no time and costs nothing,
        // so Create finishes it at once whatever stock a test asks for.
        Init($$"""
            [{"id": "MAIN_BUILDING", "worker_required": "none", {{Levels}},
              "build_cost_1": [0, 0, 0], "build_cost_2": [0, 0, 0], "build_duration": [0, 20, 30]},
             {"id": "TAVERN", "worker_required": "builder", {{Levels}},
              "build_cost_1": [100, 200, 100], "build_cost_2": [10, 0, 1000], "build_duration": [10, 20, 40]}]
            """);
        // Time is priced in gems like a resource: 20 seconds reach the second threshold and cost
        // 2.
        resources.Init($$"""
            [{"id": "time", "premium_conversion_range": [1, 20, 40], "premium_conversion_value": [1, 2, 4]},
             {"id": "wood", "initial": {{wood}}, "premium_conversion_range": [1, 200], "premium_conversion_value": [1, 2]},
             {"id": "gold", "initial": {{gold}}, "premium_conversion_range": [1, 1000], "premium_conversion_value": [1, 5]},
             {"id": "gems", "initial": {{gems}}, "premium": true},
             {"id": "builder", "initial": {{builders}}}]
            """);
        Assert.True(Create("MAIN_BUILDING", "MAIN_BUILDING"));
    }

    public BuildingStaticModel Tavern => GetTemplate("TAVERN")!;

    public BuildingDynamicModel Building => GetData(Inn)!;

    public (int Wood, int Gold, int Gems, int Builders) Stock =>
        (resources.Get("wood"), resources.Get("gold"), resources.Get("gems"), resources.Get("builder"));

    /// <summary>
    /// Throws when no operation has been recorded since lastOperation was last cleared.
    /// </summary>
    public int Code => lastOperation!.errorCode;

    /// <summary>The last record's resources and amounts, as "wood 100, gold 10".</summary>
    public string Listed =>
        string.Join(", ", lastOperation!.resources.Zip(lastOperation.amounts, (id, amount) => $"{id} {amount}"));

    /// <summary>
    /// Takes an absolute time, not a step forward.
    /// </summary>
    public Town At(int now)
    {
        UpdateTime(now);
        return this;
    }

    /// <summary>
    /// Adjusts the shared template before creating, for level 0 only. The instant creation without
    /// spending leaves stock and worker as they were, so tests can count from their own starting
    /// numbers.
    /// </summary>
    public Town WithInn(int perHour = 10, int storage = 20, bool combined = false)
    {
        (Tavern.resource_production[0], Tavern.resource_storage[0], Tavern.produce_when_full) = (perHour, storage, !combined);
        Assert.True(CreateInstantly(Inn, "TAVERN", spendResources: false));
        return this;
    }
}
