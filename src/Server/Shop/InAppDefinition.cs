/*
 * Describes a store pack as up to three resource amounts and a gacha. BuyInApp and PurchaseSale
 * call Deliver after their own checks, since Deliver grants at each call and keeps no record of
 * it. Check and Deliver both go through Contents, so the amounts granted are the ones that were
 * checked.
 */
using Kestrafen.Server.Cards;

namespace Kestrafen.Server.Shop;

/// <summary>A pack sold in the store. Its managers are the client's to hire.</summary>
internal sealed class InAppDefinition : Definition
{
    public string Sku { get; init; } = "";
    public string Resource1 { get; init; } = "";
    public int Amount1 { get; init; }
    public string Resource2 { get; init; } = "";
    public int Amount2 { get; init; }
    public string Resource3 { get; init; } = "";
    public int Amount3 { get; init; }
    public string Gacha { get; init; } = "";

    public List<Prize> Deliver(Call call, Player player)
    {
        foreach (var (resource, amount) in Contents()) player.Grant(resource, amount);
        return call.OpenGacha(player, Gacha);
    }

    public override void Check(GameData data)
    {
        Require(Sku != "", "the sku is missing.");
        foreach (var (resource, amount) in Contents()) RequireAmount(data, resource, amount);
        RequireGacha(data, Gacha);
    }

    /// <summary>
    /// Skips the unused places among the three: with Resource2 alone set to none, it yields the
    /// first and third pairs.
    /// </summary>
    private IEnumerable<(string Resource, int Amount)> Contents() =>
        new[] { (Resource1, Amount1), (Resource2, Amount2), (Resource3, Amount3) }.Where(item => !GameData.IsNone(item.Item1));
}
