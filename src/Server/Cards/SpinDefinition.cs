namespace Kestrafen.Server.Cards;

/// <summary>A card pack: its price, when it is on sale and how many fragments of each rarity it holds.</summary>
internal sealed class SpinDefinition : Definition
{
    public bool Active { get; init; }
    public long StartDate { get; init; }
    public long EndDate { get; init; }
    public string Gacha { get; init; } = "";
    public string Resource { get; init; } = "";
    public int Amount { get; init; }
    public int[] AmountByRarity { get; init; } = [];

    public override void Check(GameData data)
    {
        if (Active) RequireAmount(data, Resource, Amount);
        Require(AmountByRarity.Any(count => count > 0) && AmountByRarity.All(count => count >= 0),
            "amount_by_rarity must hold some fragments and no negative count.");
    }
}
