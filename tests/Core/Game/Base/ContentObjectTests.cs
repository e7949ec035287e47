/*
 * Tests items, the inventory that holds them and the stats a character gains from them. Items and
 * inventories find each other by id through shared warehouses, so each must be registered before
 * it is used. The constructor builds one bag whose first slot takes only weapons, along with the
 * level curve for hit points.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.RPG.Stats;

namespace Brantol.Tests.Core;

public sealed class ContentObjectTests : IDisposable
{
    private readonly ModelWorld _world = new();
    private readonly Inventory _bag;

    public ContentObjectTests()
    {
        _world.Fill(_world.Static, "{'leveling':{'hp':{'curve':[0,0.255,1]}}}");
        InventoryStaticModel template = new() { id = "BAG", affect_owner = true, size = [2, 3], slot_groups = ["weapon", "ALL"] };
        _bag = _world.Get<Inventory.Factory>().Create(template, new InventoryDynamicModel { id = "bag" });
        _world.Get<IWarehouse<Inventory>>().Register("bag", _bag);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ItemsStackByKindInSlotsThatTakeThem()
    {
        var potion = NewItem("p1", "POTION", "consumable");

        // Slot 0 refuses the potion because of its category, and slot 9 does not exist.
        Assert.False(_bag.AddItemAtSlot(0, potion));
        Assert.False(_bag.AddItemAtSlot(9, potion));
        Assert.True(_bag.AddItem(potion));
        Assert.False(_bag.AddItem(potion));
        // Slot 2 is asked for, but a potion of the same template already lies in slot 1, so this
        // one joins that stack and its quantity becomes 2. Slot 2 stays free for the hat, after
        // which only the weapon slot is left and the boots are refused.
        Assert.True(_bag.AddItemAtSlot(2, NewItem("p2", "POTION", "consumable")));
        Assert.True(_bag.AddItem(NewItem("h1", "HAT", "head")));
        Assert.False(_bag.CanStoreItem(NewItem("b1", "BOOTS", "feet")));

        Assert.Equal([(1, "p1"), (2, "h1")], _bag.Data.slots.Select(slot => (slot.position, slot.itemId)));
        Assert.Equal(2, potion.Quantity);
    }

    [Fact]
    public void RemovingASlotDestroysItsItem()
    {
        _bag.AddItem(NewItem("s1", "SWORD", "weapon"));
        _bag.RemoveSlot(0);

        // -1 means that the item is in no slot. The item also leaves the warehouse and the dynamic
        // model, so removing a slot is not a way to move its content.
        Assert.Equal(-1, _bag.GetSlotPostion("s1"));
        Assert.Empty(_world.Get<IWarehouse<Item>>());
        Assert.Empty(_world.Dynamic.Items);
    }

    /// <summary>
    /// Level 5 of 10 lies halfway along the curve, at 0.255: 100 + 0.255 × 100 = 125.5, expected as
    /// 126. Level 10 reaches the end, 200. With a maximum level of 0 the starting value of 100 is
    /// used.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 126)]
    [InlineData(10, 10, 200)]
    [InlineData(5, 0, 100)]
    public void HitPointsFollowTheCurveAndTheEquipment(int level, int maxLevel, float expected)
    {
        var sword = NewItem("s1", "SWORD", "weapon");
        _bag.AddItem(sword);
        var hero = _world.Get<CharacterFactory>().Create(
            new CharacterStaticModel { max_level = maxLevel, hp = [100, 200], hp_curve = "hp" },
            new CharacterDynamicModel { level = level, inventories = ["lost", "bag"] });

        hero.EquipAllItems();
        // The sword raises the maximum by 7 but does not heal, so current hit points stay at the
        // base value.
        Assert.Equal((expected + 7, expected), (hero.GetStatValue(StatType.MAX_HP), hero.GetStatValue(StatType.HP)));

        hero.UnEquipitem(sword);
        Assert.Equal(expected, hero.GetStatValue(StatType.MAX_HP));
    }

    private Item NewItem(string id, string templateId, string category)
    {
        var item = new Item(
            new ItemStaticModel { id = templateId, type = "item", categories = [category] },
            new ItemDynamicModel { id = id, quantity = 1, stats_modified = ["", "max_hp"], stats_modified_values = ["1", "7"] });
        // The item is stored in both places because the removal test checks that it disappears
        // from both.
        _world.Get<IWarehouse<Item>>().Register(id, item);
        _world.Dynamic.SetItem(id, item.Data);
        return item;
    }
}
