/*
 * Holds one exchange: BuyInGame spends Amount of Resource, then grants AmountResult of
 * ResultResource and opens the gacha.
 */
namespace Kestrafen.Server.Shop;

/// <summary>An offer paid for with a resource.</summary>
internal sealed class InGameDefinition : Definition
{
    public string Resource { get; init; } = "";
    public int Amount { get; init; }
    public string ResultResource { get; init; } = "";
    public int AmountResult { get; init; }
    public string Gacha { get; init; } = "";

    public override void Check(GameData data)
    {
        RequireAmount(data, Resource, Amount);
        // ResultResource is not looked up, because it may name something that only the client
        // applies.
        Require(AmountResult >= 0, "amount_result is negative.");
        RequireGacha(data, Gacha);
    }
}
