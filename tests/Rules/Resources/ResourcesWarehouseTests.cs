/*
 * Checks prices in premium currency and the rule that a refused movement changes nothing. Prices
 * come from paired tables of thresholds and values, read either in steps or by interpolation, and
 * the same table is tried both ways.
 */
using brantol.resources;

namespace Brantol.Tests.Rules;

public sealed class ResourcesWarehouseTests
{
    private readonly ResourcesWarehouse _warehouse = new();

    /// <summary>
    /// In steps, the highest threshold reached sets the price. Interpolated, 55 lies halfway
    /// between 10 and 100, so 1 + 4.5 = 5.5 gives 6. Past the end the last slope goes on: 50 + 400
    /// x 0.1 = 90.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(10, 1, 1)]
    [InlineData(55, 1, 6)]
    [InlineData(99, 1, 10)]
    [InlineData(300, 10, 30)]
    [InlineData(500, 50, 50)]
    [InlineData(900, 50, 90)]
    [InlineData(-1, 0, 0)]
    public void PricesFollowTheThresholds(int amount, int stepped, int interpolated)
    {
        const string table = """ "premium_conversion_range": [10, 100, 500], "premium_conversion_value": [1, 10, 50] """;
        _warehouse.Init($$"""[{"id": "wood", {{table}}}, {"id": "time", "interpolate_conversion": true, {{table}}}]""");

        Assert.Equal(stepped, _warehouse.CalculateConversionToPremium("wood", amount));
        Assert.Equal(interpolated, _warehouse.CalculateConversionToPremium("time", amount));
        Assert.Equal(0, _warehouse.CalculateConversionToPremium("undefined", amount));
    }

    /// <summary>
    /// A single threshold interpolates from zero below it but gives 0 once reached. Equal
    /// thresholds make a segment of no width and give int.MinValue; a price too large for an int
    /// stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 100 }, new[] { 50 }, 25)]
    [InlineData(100, new[] { 100 }, new[] { 50 }, 0)]
    [InlineData(101, new[] { 100 }, new[] { 50 }, 0)]
    [InlineData(5, new int[0], new[] { 50 }, 0)]
    [InlineData(11, new[] { 10, 10 }, new[] { -1, 1 }, int.MinValue)]
    [InlineData(int.MaxValue, new[] { 1, 2 }, new[] { 0, 1000 }, int.MaxValue)]
    public void DegenerateTablesHaveFixedPrices(int amount, int[] ranges, int[] values, int expected) =>
        Assert.Equal(expected, _warehouse.InterpolatedValueByRange(amount, ranges, values));

    [Fact]
    public void RefusedMovementsLeaveTheBalance()
    {
        Assert.Equal(("", 0), (_warehouse.GetPremiumId(), _warehouse.GetPremium()));
        _warehouse.Init("""[{"id": "gems", "premium": true, "initial": 5}]""");

        // The calls run in turn only while each is refused; the first one accepted ends the chain
        // and fails the assert.
        Assert.False(_warehouse.Spend("gems", 6) || _warehouse.Spend("gems", -1) || _warehouse.Store("gems", -1));
        Assert.Equal(5, _warehouse.GetPremium());
    }
}
