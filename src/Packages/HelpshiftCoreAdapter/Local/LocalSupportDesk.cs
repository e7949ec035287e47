/*
 * Remembers what the desk is told and opens its screens through ISupportScreen. The last login and
 * the last device token each replace the one before, while every push raises the unread count.
 * Install does nothing, and the option dictionaries are ignored.
 */
namespace Brantol.Help;

/// <summary>Stands in for the support desk. It has the screens, and nobody behind them.</summary>
public sealed class LocalSupportDesk(ISupportScreen screen) : ISupportDesk
{
    public string? UserId { get; private set; }
    public string? DeviceToken { get; private set; }
    public int UnreadMessages { get; private set; }

    public void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, object> options) { }

    public void LogIn(string identifier, string name) => UserId = identifier;

    public void RegisterDeviceToken(string token) => DeviceToken = token;

    public void HandlePush(IReadOnlyDictionary<string, string> data) => UnreadMessages++;

    /// <summary>
    /// Scheduled rather than called, so this returns before the screen opens.
    /// </summary>
    public void ShowConversation(IReadOnlyDictionary<string, object> options) => Routine.NextFrame(screen.ShowConversation);

    public void ShowFaqs(string? section, IReadOnlyDictionary<string, object> options) =>
        Routine.NextFrame(() => screen.ShowFaqs(section));
}
