/*
 * Buys an offer with a single server call and no store. Purchase turns away a second request until
 * the first call ends, and sends the offer's id. Finish handles success and failure alike: it
 * records the result, reports a success to analytics and passes the call on. The overload with the
 * shorter callback wraps it and relies on the result being set by then.
 */
using Brantol.Analytics;
using Brantol.Core.InApp;
using Brantol.Core.Server.Calls;

namespace Brantol.Core.InGame;

/// <summary>Has the server trade one of the player's resources for another.</summary>
public sealed class InGameSystem(CallFactory callFactory, IAnalyticsProvider analytics) : IInGameSystem
{
    public InGameStaticModel? InGame { get; private set; }
    public PURCHASE_RESULT LastPurchaseResult { get; private set; }

    public void Initialize() => LastPurchaseResult = PURCHASE_RESULT.SUCCESS;

    public void Purchase(InGameStaticModel inGame, string context, OnPurchase purchaseFinishedAction) =>
        Purchase(inGame, context, onPurchaseEnds: _ => purchaseFinishedAction(LastPurchaseResult));

    public void Purchase(InGameStaticModel inGame, string context, OnInGamePurchaseEnds onPurchaseEnds)
    {
        if (LastPurchaseResult == PURCHASE_RESULT.IN_PROCESS) return;

        InGame = inGame;
        LastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
        var call = callFactory.Create<CallInGame>();
        call.inGame = inGame.id;
        call.Call(Finish, Finish);

        void Finish(CallBase _)
        {
            // Leaves IN_PROCESS before the callback runs, so the callback may start another
            // purchase.
            LastPurchaseResult = call.IsOk ? PURCHASE_RESULT.SUCCESS : PURCHASE_RESULT.ERROR;
            if (call.IsOk) Report(inGame, context);
            onPurchaseEnds(call);
        }
    }

    private void Report(InGameStaticModel offer, string context)
    {
        analytics.SendEvent(new DesignEvent(offer.id, [], [context, "InGame"]));
        // One trade makes two resource events: first what was paid, then what was received.
        analytics.SendEvent(new ResourceEvent(ResourceEvent.EType.Substraction, context, offer.id, offer.amount, offer.resource));
        analytics.SendEvent(
            new ResourceEvent(ResourceEvent.EType.Addition, context, offer.id, offer.amount_result, offer.result_resource));
    }
}
