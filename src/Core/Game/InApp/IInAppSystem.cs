using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>Buys packs in the store and registers them with the server. A request during a purchase gets no answer.</summary>
public interface IInAppSystem
{
    PURCHASE_RESULT LastPurchaseResult { get; }
    InAppStaticModel? InApp { get; }

    void Initialize();
    void Purchase(InAppStaticModel inApp, string context, OnPurchase purchaseFinishedAction);
    void Purchase(InAppStaticModel inApp, string context, OnPurchaseEnds onPurchaseEnds);

    /// <summary>Registers the packs that the store has delivered and the server has not heard of.</summary>
    /// <param name="onRegistered">Grants the part of a pack that is the client's to grant.</param>
    void RegisterOpenPurchases(Action<InAppStaticModel, CallInApp> onRegistered);
}
