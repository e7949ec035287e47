/*
 * Checks a trade of gems for another resource and a sale assigned by the server, both defined by
 * extra tables passed in at the start. Each test compares balances before and after, and ends with
 * a restart to show that the result was kept.
 */
using Brantol.Core;
using Brantol.Core.InApp;
using Brantol.Core.InGame;
using Brantol.Kes.Game.Purchases;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

/// <summary>The two kinds of offer that the game's own tables do not use.</summary>
public sealed class TradeTests : IDisposable
{
    /// <summary>
    /// One trade costs 10 gems and yields 3 tickets, the figures that the first test counts on.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(new()
    {
        ExtraTables =
        {
            ["resources.test.yaml"] = "tickets: { resource: tickets }",
            ["inGames.yaml"] = "TRADE: { resource: gems, amount: 10, result_resource: tickets, amount_result: 3 }",
            ["server/sales.yaml"] = "WELCOME: { in_app: gems_1, lasts_hours: 24 }",
        },
    }).ClaimDailyGift();

    private int Tickets => _game.Get<UserController>().GetResourceAmount("tickets");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnInGameOfferTradesGemsForOneRequestAtATime()
    {
        var (offer, gems) = (_game.Get<IGameStaticModel>().GetInGame("TRADE")!, _game.Gems);
        List<PURCHASE_RESULT> results = [];
        _game.Get<IInGameSystem>().Purchase(offer, "SHOP", results.Add);
        // Asked while the first request is still open, this one is dropped: one result, 10 gems
        // and 3 tickets.
        _game.Get<IInGameSystem>().Purchase(offer, "SHOP", results.Add);
        _game.Advance(1);
        Assert.Equal([PURCHASE_RESULT.SUCCESS], results);
        Assert.Equal((gems - 10, 3), (_game.Gems, Tickets));

        var isBought = false;
        _game.Get<PurchasesController>().PurchaseInGame(new InGameData(offer.id, ""), () => isBought = true);
        // The second trade goes through the purchases controller and brings the totals to 20 gems
        // spent and 6 tickets.
        _game.RunUntil(() => isBought).Restart();
        Assert.Equal((gems - 20, 6), (_game.Gems, Tickets));
    }

    [Fact]
    public void AnAssignedSaleIsPaidForOnceAndThenWithdrawn()
    {
        var (sales, isBought) = (_game.Get<ISalesSystem>(), false);
        var gemsAfter = _game.Gems + _game.Get<IGameStaticModel>().GetInApp("gems_1")!.amount1;
        // The purchase has to wait for the refresh to finish, since that is what brings the
        // assigned sale from the server.
        sales.Refresh(() => sales.Purchase("WELCOME", _ => isBought = true, null), null);
        _game.Click("StoreScreen/ConfirmButton").RunUntil(() => isBought);
        Assert.Equal((gemsAfter, SalesSystem.EError.NONE), (_game.Gems, sales.LastOperationError));
        Assert.Null(_game.Get<SalesWarehouse>().Find("WELCOME"));

        // A transaction left open would be delivered again at the next start.
        Assert.Equal(gemsAfter, _game.Restart().Advance(1).Gems);
    }
}
