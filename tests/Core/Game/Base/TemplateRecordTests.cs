/*
 * Checks how small data records read their fields when contents are unused, missing or null, using
 * a ModelWorld to fill them from JSON.
 */
using Brantol.Core;

namespace Brantol.Tests.Core;

public sealed class TemplateRecordTests : IDisposable
{
    private readonly ModelWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Row three gives 3: a null content is not a dash, so it counts, and the two dashes before it
    /// do not lower the result.
    /// </summary>
    [Theory]
    [InlineData("gems", "gold", "-", 2)]
    [InlineData("-", "-", "-", 0)]
    [InlineData("-", "-", null, 3)]
    [InlineData("gems", "-", "-", 1)]
    public void OnlyADashMarksAnUnusedContent(string? first, string? second, string? third, int count)
    {
        var pack = new InAppStaticModel { resource1 = first, resource2 = second, resource3 = third, amount1 = 7 };

        Assert.Equal(count, pack.GetResourcesCount());
        // Indexes start at 0 while the fields are numbered from 1, so index 0 reads amount1.
        // Indexes 3 and -1 are out of range and give null or 0 instead of throwing.
        Assert.Equal((null, 0, 7), (pack.GetResourceType(3), pack.GetResourceAmount(-1), pack.GetResourceAmount(0)));
    }

    [Fact]
    public void ItemWithoutPricesOrLevelsReadsAsEmpty()
    {
        var item = new ItemStaticModel();
        _world.Fill(item, "{'id':'SWORD','sell_price':[]}");

        Assert.Equal(0, item.SellPrice);
        Assert.Empty(item.FindInLevels);
        Assert.NotNull(item.find_in_levels);
        // The base address already ends in a slash and the join adds another without trimming.
        Assert.Equal("http://cdn.test//cars", new BundleModel("cars", "http://cdn.test/", "", "").URL);
    }

    [Fact]
    public void SlotsAreKeptByPositionAndANullOneIsPassedOver()
    {
        var inventory = new InventoryDynamicModel();
        _world.Fill(inventory, "{'id':'bag','slots':[{'position':2,'itemId':'SWORD'},null,{'position':5,'itemId':'AXE'}]}");

        // An empty and a null item id both mean removal. Position 9 holds nothing, so that call
        // changes nothing, while the second empties position 5 and leaves one slot of two.
        inventory.SetOrRemoveSlot(9, "");
        inventory.SetOrRemoveSlot(5, null);

        Assert.Equal(1, inventory.Count());
        Assert.Equal("SWORD", inventory.GetSlotByItemId("SWORD").itemId);
        Assert.Same(Slot.NullSlot, inventory.GetSlotByPosition(5));
        Assert.Same(Slot.NullSlot, inventory.GetSlotByItemId("AXE"));
    }
}
