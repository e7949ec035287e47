using Kestrafen.Server.Cards;

namespace Kestrafen.Server.Shop;

/// <summary>Trades one resource for another.</summary>
internal sealed class BuyInGame() : PlayerCommand("Buy/InGame")
{
    protected override object Run(Call call, Player player)
    {
        var offer = call.Data.InGames.GetValueOrDefault(call.Parameters.Text("inGame"))
            ?? throw new Refusal(ErrorCodes.InGameNotFound);

        player.Spend(offer.Resource, offer.Amount, ErrorCodes.InGameInsufficientResources);

        // Any other result, such as money, is the client's to apply.
        if (call.Data.Resources.ContainsKey(offer.ResultResource)) player.Grant(offer.ResultResource, offer.AmountResult);
        return call.PrizeReply(player, call.OpenGacha(player, offer.Gacha));
    }
}
