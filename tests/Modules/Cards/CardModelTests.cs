/*
 * Checks how card models turn static rows and a level into prices, bonuses and rarity, including
 * levels and tiers outside the table.
 */
using Brantol.Kes.Modules.Cards;
using Newtonsoft.Json;

namespace Brantol.Tests.Modules;

public sealed class CardModelTests
{
    private static readonly CardStaticModel Row = JsonConvert.DeserializeObject<CardStaticModel>("""
        {
            "maxLevel": 5, "prices": [[0.5, 1.5, 2.5, 10.49], [7, 7]], "statId": "PROFIT", "statBonus": [10, 20, 30],
            "favSpot": "Desk", "associatedSpotStatId": "HAPPINESS", "associatedSpotStatBonus": [1, 2]
        }
        """)!;

    /// <summary>
    /// Prices are rounded with halves going to the even number: 0.5 gives 0, while 1.5 and 2.5 both
    /// give 2. Level 7 is past every list and takes the last entry, 10.49 as 10. Level 0 has no
    /// stat entry and uses the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1)]
    [InlineData(1, 2, 10, 1)]
    [InlineData(2, 2, 20, 2)]
    [InlineData(7, 10, 30, 2)]
    public void FragmentsCountFromLevelZeroAndStatsFromLevelOne(int level, int fragments, float basic, float spot)
    {
        var card = new EmployeeCardModel(Row) { level = level };

        Assert.Equal(fragments, card.FragmentsRequiredForNextLevel);
        Assert.Equal((basic, spot), (card.GetStatBonus("PROFIT"), card.GetAssociatedSpotStatBonus("HAPPINESS", "Desk")));
        // Each bonus answers only to its own stat, and the spot bonus only to its own spot.
        Assert.Equal(0, card.GetStatBonus("HAPPINESS") + card.GetAssociatedSpotStatBonus("HAPPINESS", "Camera"));
    }

    [Theory]
    [InlineData(3, CardRarity.Legendary)]
    [InlineData(4, (CardRarity)4)]
    [InlineData(5, CardRarity.Common)]
    [InlineData(-1, CardRarity.Common)]
    public void TierOutOfRangeIsCommon(int tier, CardRarity rarity) =>
        Assert.Equal(rarity, new CardModel(new CardStaticModel { tier = tier }).rarity);
}
