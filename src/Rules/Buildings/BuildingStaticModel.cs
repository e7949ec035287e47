using brantol.resources;

namespace brantol.buildings;

/// <summary>The template of a kind of building. Entry L of a per-level array describes level L.</summary>
public class BuildingStaticModel
{
    public string id = "";
    public string? name;
    public int width;
    public int height;
    public string? category;
    public string worker_required = ResourcesWarehouse.None;
    public string[] build_resource_1 = [];
    public int[] build_cost_1 = [];
    public string[] build_resource_2 = [];
    public int[] build_cost_2 = [];
    public int[] build_duration = [];
    public int[] experience_reward = [];

    // Misspelt in the definition files.
    public int[]? main_building_requeriment;
    public int[] max_per_main_building_level = [];
    public string[] resource_produced = [];
    public int[] resource_production = [];
    public int[] resource_storage = [];
    public int[] boost_cost = [];
    public int boost_duration;
    public double boost_factor;
    public bool produce_when_full;
}
