/*
 * Records app events in the journal and imitates a service that needs a moment to initialize. Its
 * callback also runs after a failure, so the receiver has to check IsInitialized.
 */
namespace Brantol.Analytics;

/// <summary>Stands in for the app-events service, writing to the journal.</summary>
public sealed class LocalSocialEventsService(AnalyticsJournal journal) : ISocialEventsService
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onDone) => Routine.NextFrame(() =>
    {
        // Set before the callback, which reads it. It stays false when offline, so a later
        // Initialize can try again.
        IsInitialized = !journal.IsOffline;
        onDone();
    });

    public void ActivateApp() => journal.Write(Service, "activate");

    public void LogEvent(string name, float? value, Dictionary<string, object> parameters) =>
        journal.Write(Service, name, new { value, parameters });

    public void LogPurchase(float amount, string currency, Dictionary<string, object> parameters) =>
        journal.Write(Service, "purchase", new { amount, currency, parameters });
}
