using Brantol.Core.InApp;

namespace Brantol.Core.InGame;

/// <summary>Buys offers that are priced in a resource. A request during a purchase gets no answer.</summary>
public interface IInGameSystem
{
    InGameStaticModel? InGame { get; }
    PURCHASE_RESULT LastPurchaseResult { get; }

    void Initialize();
    void Purchase(InGameStaticModel inGame, string context, OnPurchase purchaseFinishedAction);
    void Purchase(InGameStaticModel inGame, string context, OnInGamePurchaseEnds onPurchaseEnds);
}
