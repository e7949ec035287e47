namespace Brantol.Analytics;

/// <summary>The outside service that ties installations and their events to campaigns.</summary>
public interface IAttributionService
{
    /// <summary>Empty while the service has none.</summary>
    string DeviceId { get; }

    void Initialize(string developerKey, string appId, IAttributionListener listener);
    void AllowConsentCollection();
    void Start();
    void SetCustomerUserId(string userId);
    void SetCurrencyCode(string currencyCode);
    void SendEvent(string name, Dictionary<string, string> values);
    void LogAdRevenue(string monetizationNetwork, string mediationNetwork, string currencyCode, double revenue);
}
