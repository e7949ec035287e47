/*
 * Turns each call into one journal entry under a shared service name, with the kind of call in the
 * entry's name, as in consent:AdStorage. Consent and collection are only recorded here: LogEvent
 * writes whatever they were set to.
 */
namespace Brantol.Analytics;

/// <summary>Stands in for the app-analytics service, writing to the journal.</summary>
public sealed class LocalAppAnalyticsService(AnalyticsJournal journal) : IAppAnalyticsService
{
    private const string Service = "app";

    public void SetConsent(ConsentType type, bool isGranted) => journal.Write(Service, $"consent:{type}", isGranted);

    public void EnableCollection() => journal.Write(Service, "enable collection");

    public void SetUserId(string userId) => journal.Write(Service, "user", userId);

    public void SetUserProperty(string name, string value) => journal.Write(Service, $"property:{name}", value);

    public void LogEvent(string name, Dictionary<string, string> parameters) => journal.Write(Service, name, parameters);
}
