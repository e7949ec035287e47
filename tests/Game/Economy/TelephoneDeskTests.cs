/*
 * Checks the price, income and call duration that a phone desk works out for a level from one
 * static model.
 */
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Tests.Game;

public sealed class TelephoneDeskTests
{
    private static readonly PhoneZoneModel Desk = new("TELETHON_PHONE_1", new KesZoneStaticModel
    {
        buildCost = 100,
        baseCost = 200,
        growCost = 0.5f,
        extraIncome = [10, 99],
        growIncome = 0.25f,
        bonusLevels = [1, 10, 25],
        jobDuration = [3, 2, 1],
    });

    /// <summary>
    /// The first level costs 100, then the price starts at 200 and grows by half each time, to 300
    /// and 450. Income grows by a quarter of 10 a level and ignores the 99.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 10)]
    [InlineData(2, 300, 12.5)]
    [InlineData(3, 450, 15)]
    public void PriceAndIncomeGrowByFormula(int level, double price, double income) =>
        Assert.Equal((price, income), (Desk.GetBuildMoneyCost(level), Desk.GetExtraIncome(level)));

    [Fact]
    public void AnUnbuiltDeskEarnsNothing() => Assert.Equal(0, Desk.GetExtraIncome(0));

    /// <summary>
    /// Tiers begin at levels 1, 10 and 25, so level 12 is in tier 1, with duration 2 now and 1
    /// next. The last tier has no next and gives its own level and duration again.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 10, 3, 2)]
    [InlineData(9, 0, 1, 10, 3, 2)]
    [InlineData(10, 1, 10, 25, 2, 1)]
    [InlineData(12, 1, 10, 25, 2, 1)]
    [InlineData(25, 2, 25, 25, 1, 1)]
    [InlineData(30, 2, 25, 25, 1, 1)]
    public void CallsGetFasterInTiers(int level, int tier, int tierLevel, int nextLevel, float duration, float nextDuration) =>
        Assert.Equal(
            (tier, tierLevel, nextLevel, duration, duration, nextDuration),
            (Desk.GetTierIndex(level), Desk.GetCurrentTierLevel(level), Desk.GetNextTierLevel(level),
                Desk.GetZoneJobDuration(level), Desk.GetCurrentTierJobDuration(level), Desk.GetNextTierJobDuration(level)));
}
