namespace Brantol.Analytics;

/// <summary>The outside service that takes design, resource, revenue and error events.</summary>
public interface IProductAnalyticsService
{
    /// <summary>The resources that the service is configured to know.</summary>
    IList<string> ResourceCurrencies { get; }

    void Initialize();
    void SendDesign(string eventId, float? value);
    void SendResource(string flow, string currency, int amount, string itemType, string itemId);
    void SendRevenue(
        string currency, int cents, string itemType, string itemId, string cartType, string receipt, string signature);
    void SendError(ErrorEvent.ESeverity severity, string message);
}
