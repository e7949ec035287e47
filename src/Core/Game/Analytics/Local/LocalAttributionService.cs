/*
 * Records attribution calls in the journal and plays the service's part in answering Start. The
 * answer goes to the listener that Initialize stored, so without an earlier Initialize nobody
 * hears it. The journal's offline flag decides both the device id and the kind of answer.
 */
namespace Brantol.Analytics;

/// <summary>Stands in for the attribution service, writing to the journal. Every installation counts as organic.</summary>
public sealed class LocalAttributionService(AnalyticsJournal journal) : IAttributionService
{
    private const string Service = "attribution";

    private IAttributionListener? _listener;

    /// <summary>
    /// Worked out at each read, so callers must expect the id to become empty when the journal goes
    /// offline.
    /// </summary>
    public string DeviceId => journal.IsOffline ? "" : App.Device.Id;

    /// <summary>Kept out of the file, because the id alone is enough to log in.</summary>
    public string? CustomerUserId { get; private set; }

    public void Initialize(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    public void AllowConsentCollection() => journal.Write(Service, "allow consent collection");

    public void Start()
    {
        journal.Write(Service, "start");
        // Start returns before the listener is called. The offline flag is read in the next frame,
        // so a change made in between still counts.
        Routine.NextFrame(() =>
        {
            if (journal.IsOffline) _listener?.OnConversionError("The service cannot be reached.");
            else _listener?.OnConversionData("""{"status":"Organic"}""");
        });
    }

    public void SetCustomerUserId(string userId) => CustomerUserId = userId;

    public void SetCurrencyCode(string currencyCode) => journal.Write(Service, "currency", currencyCode);

    public void SendEvent(string name, Dictionary<string, string> values) => journal.Write(Service, name, values);

    public void LogAdRevenue(string monetizationNetwork, string mediationNetwork, string currencyCode, double revenue) =>
        journal.Write(Service, "ad revenue", new { monetizationNetwork, mediationNetwork, currencyCode, revenue });
}
