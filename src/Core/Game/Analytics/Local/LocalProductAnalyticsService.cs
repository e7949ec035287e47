namespace Brantol.Analytics;

/// <summary>Stands in for the product-analytics service, writing to the journal.</summary>
public sealed class LocalProductAnalyticsService(AnalyticsJournal journal) : IProductAnalyticsService
{
    private const string Service = "product";

    public IList<string> ResourceCurrencies { get; } = [];

    public void Initialize() => journal.Write(Service, "initialize");

    public void SendDesign(string eventId, float? value) => journal.Write(Service, eventId, value);

    public void SendResource(string flow, string currency, int amount, string itemType, string itemId) =>
        journal.Write(Service, flow, new { currency, amount, itemType, itemId });

    // The receipt and its signature prove a purchase, so they stay out of the file.
    public void SendRevenue(
        string currency, int cents, string itemType, string itemId, string cartType, string receipt, string signature) =>
        journal.Write(Service, "revenue", new { currency, cents, itemType, itemId, cartType });

    public void SendError(ErrorEvent.ESeverity severity, string message) =>
        journal.Write(Service, "error", new { severity = severity.ToString(), message });
}
