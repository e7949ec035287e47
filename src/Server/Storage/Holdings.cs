using brantol.buildings;
using Kestrafen.Server.Chests;
using Kestrafen.Server.Items;

namespace Kestrafen.Server.Storage;

/// <summary>What a player owns in a game built on the template. The studio's players own none of it.</summary>
internal sealed class Holdings
{
    public Dictionary<string, BuildingDynamicModel> Buildings { get; set; } = [];

    public long LastBuildingTime { get; set; }

    /// <summary>That of the main character.</summary>
    public int Experience { get; set; }

    /// <summary>By character template.</summary>
    public Dictionary<string, int> Fragments { get; } = [];

    public Dictionary<string, OwnedItem> Items { get; } = [];

    public Dictionary<string, OwnedInventory> Inventories { get; } = [];

    public Dictionary<string, OwnedChest> Chests { get; } = [];
}
