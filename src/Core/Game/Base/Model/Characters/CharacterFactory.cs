/*
 * Resolves the inventory ids of a record through the warehouse and hands the result to the new
 * character, keyed by template id. An id that isn't found is skipped, and of two inventories
 * sharing a template the later one stays.
 */
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Core;

/// <summary>Makes characters, giving each those of its inventories that are already registered.</summary>
public sealed class CharacterFactory(IGameStaticModel staticModel, IWarehouse<Inventory> inventoryWarehouse) : ICharacterFactory
{
    public Character Create(CharacterStaticModel template, CharacterDynamicModel data)
    {
        Dictionary<string, Inventory> inventories = [];
        foreach (var id in data.inventories ?? [])
        {
            if (inventoryWarehouse.Find(id) is { } inventory) inventories[inventory.TemplateId] = inventory;
        }

        return new Character(template, data, staticModel.GetLeveling(), inventories);
    }
}
