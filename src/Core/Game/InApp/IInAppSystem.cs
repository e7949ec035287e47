using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>Buys packs in the store and registers them with the server. A request during a purchase gets no answer.</summary>
public interface IInAppSystem
{
    /// <summary>Raised for a paid pack just before the store forgets it, even if the server's reply to it was lost.</summary>
    event Action<InAppStaticModel>? Settling;

    PURCHASE_RESULT LastPurchaseResult { get; }
    InAppStaticModel? InApp { get; }

    void Initialize();
    void Purchase(InAppStaticModel inApp, string context, OnPurchase purchaseFinishedAction);
    void Purchase(InAppStaticModel inApp, string context, OnPurchaseEnds onPurchaseEnds);

    /// <summary>Registers the packs that the store has delivered and the server has not heard of.</summary>
    /// <param name="onRegistered">Grants the part of a pack that is the client's to grant.</param>
    void RegisterOpenPurchases(Action<InAppStaticModel, CallInApp> onRegistered);
}
