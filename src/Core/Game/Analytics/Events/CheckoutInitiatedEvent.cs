namespace Brantol.Analytics;

/// <summary>The player has begun to buy something in the store.</summary>
public sealed record CheckoutInitiatedEvent(string itemType, string itemId, float price, string currency) : IEvent
{
    public bool isPaymentInfoAvailable { get; init; } = true;
}
