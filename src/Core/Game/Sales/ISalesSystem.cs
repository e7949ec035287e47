using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>The offers that the server assigns to the player.</summary>
public interface ISalesSystem : IInitializable
{
    SalesSystem.EError LastOperationError { get; }
    int LastServerErrorCode { get; }

    void Purchase(string id, Action<CallPurchaseSale>? onSuccess, Action? onFailure);
    void Refresh(Action? onSuccess, Action? onFailure);

    /// <summary>Rebuilds the offers from the player's data. Offers handed out earlier are no longer registered.</summary>
    void RefreshWarehouses();
}
