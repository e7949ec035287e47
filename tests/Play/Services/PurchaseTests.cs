/*
 * Checks real-money packs, in-game purchases, sales and spins from the request to the server's
 * answer. Buy starts a pack purchase whose callback adds to the shared result list; Ends waits for
 * that result, checks that it is the only one and empties the list. Each Buy that is meant to
 * answer should therefore be followed by Ends before the next case. Store faults and server
 * refusals are switched on and off between these calls.
 */
using System.Globalization;
using brantol;
using brantol.coreserver.controllers;
using Brantol.Core;
using Brantol.Core.Gachas;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.InApp;
using Brantol.Core.InGame;
using Brantol.Core.Server.Calls;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class PurchaseTests : IDisposable
{
    private const string Registration = "Buy/InApp";
    private const string Confirm = "StoreScreen/ConfirmButton";

    private readonly TestGame _game = TestGame.Start();
    private readonly List<PURCHASE_RESULT> _results = [];

    /// <summary>
    /// Looked up at each use, like Gems below, so that a test reads the current game's objects
    /// after a restart.
    /// </summary>
    private InAppStaticModel Pack => _game.Get<IGameStaticModel>().GetInApp("gems_1")!;
    private int Gems => _game.Get<UserController>().GetResourceAmount("gems");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AConfirmedPackIsGrantedOnceAndACancelCostsNothing()
    {
        var gems = Gems;
        Buy().WaitFor(Confirm).Back();
        Ends(PURCHASE_RESULT.CANCEL);
        Assert.DoesNotContain(Registration, _game.Server.Commands);

        // Two requests are made but Ends accepts a single result, so the one made while the other
        // is open must stay without an answer.
        Buy();
        Buy().Click(Confirm);
        Ends(PURCHASE_RESULT.SUCCESS);
        _game.Restart();
        Assert.Equal(gems + Pack.amount1, Gems);
        Assert.Empty(_game.Get<INativeInAppSystem>().OpenPurchases);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackThatTheServerMissedIsRegisteredLaterWithoutAnotherPayment(bool afterRestart)
    {
        var gems = Gems;
        // The store is paid but the server does not learn of it, which leaves the purchase open
        // for later registration.
        _game.Server.Refuse(Registration, ErrorCodes.ConnectionError);
        Buy().Click(Confirm);
        Ends(PURCHASE_RESULT.ERROR);
        _game.Server.Mend();

        // Neither way clicks the confirm button again: after a restart the open purchases are
        // registered on request, otherwise a new request for the same pack picks up the open one.
        if (afterRestart) _game.Restart().Get<IInAppSystem>().RegisterOpenPurchases((_, _) => { });
        else Buy();

        _game.RunUntil(() => _game.Get<INativeInAppSystem>().OpenPurchases.Count == 0);
        Assert.Equal(gems + Pack.amount1, Gems);
    }

    [Fact]
    public void StoreFaultsEndInAnErrorAndOnlyAnUndeliveredPurchaseIsTriedAgain()
    {
        var store = _game.Get<LocalStoreService>();
        Buy(new InAppStaticModel { sku = "not_in_the_store" });
        Ends(PURCHASE_RESULT.ERROR);

        _game.Host.ExpectError("cannot be read");
        store.GarblesReceipts = true;
        Buy().Click(Confirm);
        Ends(PURCHASE_RESULT.ERROR);

        (store.GarblesReceipts, store.Failure) = (false, StoreFailure.Unknown);
        // The failure is lifted after two steps, which is too late to turn this request into a
        // success.
        Buy().Step(2);
        store.Failure = null;
        Ends(PURCHASE_RESULT.ERROR);

        store.Failure = StoreFailure.Unknown;
        // Lifted after one step, the failure does not end the request: it goes on to the confirm
        // screen without another call to Buy.
        Buy().Step();
        store.Failure = null;
        _game.Click(Confirm);
        Ends(PURCHASE_RESULT.SUCCESS);
    }

    [Fact]
    public void ThePriceIsSentInTheSameFormatOnEveryDevice()
    {
        var culture = CultureInfo.CurrentCulture;
        var call = _game.Get<CallFactory>().Create<CallInApp>();
        // An invariant culture with a decimal comma stands in for a device set to such a language.
        // The old culture is put back before the check.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        call.DescribeProduct(Pack, new NativeInApp("sku", "", "", "4,99 €", "", "EUR", 4.99f));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("4.99", call.callParameters["quantity"]);
    }

    [Fact]
    public void ARefusedInGamePurchaseLetsTheNextOneStart()
    {
        // The second round gets its answer only if the first refusal has released the purchase
        // system.
        for (var i = 0; i < 2; i++)
        {
            _game.Get<IInGameSystem>().Purchase(new InGameStaticModel { id = "unknown" }, "SHOP", _results.Add);
            Ends(PURCHASE_RESULT.ERROR);
        }
    }

    [Fact]
    public void AnOfferGoesThroughTheStoreToTheServerWhichRefusesOneItDidNotAssign()
    {
        var sales = _game.Get<ISalesSystem>();
        // The sale is written into the client's model alone, so the client offers it while the
        // server has no record of it.
        _game.Get<IGameDynamicModel>().SetSale("offer", new SaleDynamicModel { id = "offer", in_app = Pack.id });
        sales.RefreshWarehouses();
        List<SalesSystem.EError> errors = [];

        // The error is read inside the callback, so each attempt's value is noted before the next
        // attempt replaces it.
        sales.Purchase("offer", null, () => errors.Add(sales.LastOperationError));
        _game.WaitFor(Confirm).Back().RunUntil(() => errors.Count == 1);
        sales.Purchase("offer", null, () => errors.Add(sales.LastOperationError));
        _game.Click(Confirm).RunUntil(() => errors.Count == 2);
        Assert.Equal([SalesSystem.EError.NATIVE_CANCELED, SalesSystem.EError.SERVER_ERROR], errors);

        sales.Refresh(null, null);
        _game.RunUntil(() => _game.Get<SalesWarehouse>().Find("offer") is null);
    }

    [Fact]
    public void ASpinIsRefusedHereWithItsReasonAndByTheServerWithoutOne()
    {
        var spin = _game.Get<IGameStaticModel>().GetGachaSpin("PACK_AUDITION")!;
        var now = _game.Get<ServerTimeController>().GetServerTime();
        List<int> errors = [];
        // Four launches with one obstacle fewer each time: inactive gives 705, an end date already
        // reached 706, a price one gem above the balance 704. The last passes these checks and
        // gets 2 after the server's refusal.
        void Launch() => _game.Get<GachaSpinSystem>().LaunchSpin(spin.id, null, errors.Add);

        (spin.active, spin.end_date, spin.amount) = (false, now, Gems + 1);
        Launch();
        spin.active = true;
        Launch();
        (spin.start_date, spin.end_date) = (now, now.AddDays(1));
        Launch();
        spin.amount = Gems;
        _game.Server.Refuse("Spin/Launch", ErrorCodes.SpinNotActive);
        _game.Server.Refuse("Spin/LaunchArena", ErrorCodes.SpinNotActive);
        Launch();

        _game.RunUntil(() => errors.Count == 4);
        Assert.Equal([705, 706, 704, 2], errors);
    }

    private TestGame Buy(InAppStaticModel? pack = null)
    {
        _game.Get<IInAppSystem>().Purchase(pack ?? Pack, "SHOP", _results.Add);
        return _game;
    }

    /// <summary>
    /// The five extra steps give a second answer time to turn up, which the comparison with a
    /// single result would then catch.
    /// </summary>
    private void Ends(PURCHASE_RESULT expected)
    {
        _game.RunUntil(() => _results.Count > 0).Step(5);
        Assert.Equal([expected], _results);
        Assert.False(_game.IsShown("StoreScreen"));
        _results.Clear();
    }
}
