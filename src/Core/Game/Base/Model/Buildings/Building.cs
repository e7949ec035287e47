/*
 * Joins the definition of a kind of building with one player's record of it. The properties read
 * through to the two models, so a change to either shows at once. The getters that take a level
 * index the definition's per-level arrays, and all go through At, which clamps the level and copes
 * with an absent array.
 */
using brantol.buildings;
using brantol.resources;

namespace Brantol.Core;

/// <summary>A player's building together with its definition. A level beyond an array reads its nearest entry.</summary>
public class Building
{
    public Building(BuildingStaticModel template, BuildingDynamicModel data) => Init(template, data);

    public BuildingStaticModel Template { get; set; } = null!;
    public BuildingDynamicModel Data { get; set; } = null!;

    public string Id => Data.id;
    public string TemplateId => Template.id;

    /// <summary>-1 while the first construction runs.</summary>
    public int Level => Data.level;

    public int StoredResources => Data.storedResources;
    public int LastProductionTime => Data.lastProductionTime;
    public int StartBuildTime => Data.startBuildTime;
    public int BoostStartTime => Data.boostStartTime;
    public bool IsBuilding => Data.bIsBuilding != 0;
    public bool IsBoosted => Data.bIsBoosted != 0;
    public string? Name => Template.name;
    public int Width => Template.width;
    public int Height => Template.height;
    public string? Category => Template.category;
    public string WorkerRequired => Template.worker_required;
    /// <summary>
    /// Levels count from zero, so four build durations give a top level of 3.
    /// </summary>
    public int MaxLevel => Template.build_duration.Length - 1;
    public int BoostDuration => Template.boost_duration;
    public double BoostFactor => Template.boost_factor;

    /// <summary>
    /// Runs inside the constructor, so an override executes before the body of its own class's
    /// constructor.
    /// </summary>
    public virtual void Init(BuildingStaticModel template, BuildingDynamicModel data) => (Template, Data) = (template, data);

    /// <summary>
    /// Only slots 0 and 1 exist. Another index gives no resource here and a cost of zero in
    /// GetBuildCost, so the two switches must change together.
    /// </summary>
    public string GetBuildResource(int level, int resourceIndex) => resourceIndex switch
    {
        0 => ResourceAt(Template.build_resource_1, level),
        1 => ResourceAt(Template.build_resource_2, level),
        _ => ResourcesWarehouse.None,
    };

    public int GetBuildCost(int level, int resourceIndex) => resourceIndex switch
    {
        0 => At(Template.build_cost_1, level),
        1 => At(Template.build_cost_2, level),
        _ => 0,
    };

    public int GetBuildDuration(int level) => At(Template.build_duration, level);
    public int GetExperienceReward(int level) => At(Template.experience_reward, level);
    public int GetMainBuildingRequirement(int level) => At(Template.main_building_requeriment, level);
    public int GetMaxPerMainBuildingLevel(int mainBuildingLevel) => At(Template.max_per_main_building_level, mainBuildingLevel);
    public string GetResourceProduced(int level) => ResourceAt(Template.resource_produced, level);
    public int GetResourceProduction(int level) => At(Template.resource_production, level);
    public int GetResourceStorage(int level) => At(Template.resource_storage, level);
    public int GetBoostCost(int level) => At(Template.boost_cost, level);

    /// <summary>
    /// A missing array, an empty one and a null entry all end as None.
    /// </summary>
    private static string ResourceAt(string[] entries, int level) => At(entries, level) ?? ResourcesWarehouse.None;

    /// <summary>
    /// With three entries, level -1 reads entry 0 and level 5 reads entry 2. Without entries the
    /// result is the type's default, which is 0 for int and null for string.
    /// </summary>
    private static T? At<T>(T[]? entries, int level) =>
        entries is { Length: > 0 } ? entries[Math.Clamp(level, 0, entries.Length - 1)] : default;

    /// <summary>Makes a building from its definition and its record.</summary>
    public sealed class Factory : Factory<BuildingStaticModel, BuildingDynamicModel, Building>;
}
