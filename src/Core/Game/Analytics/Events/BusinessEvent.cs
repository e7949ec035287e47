namespace Brantol.Analytics;

/// <summary>A purchase in the store's currency.</summary>
public sealed record BusinessEvent(
    string ItemType,
    string ItemId,
    float Price,
    string PriceString,
    string Currency,
    string Screen,
    string Receipt,
    string Signature) : IEvent
{
    // The generated text would put the receipt into any log that prints the record.
    public override string ToString() => $"{ItemType} {ItemId} for {PriceString}";
}
