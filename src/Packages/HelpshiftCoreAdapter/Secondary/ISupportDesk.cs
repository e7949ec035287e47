namespace Brantol.Help;

/// <summary>The outside support desk, which shows screens of its own and reports its own errors.</summary>
public interface ISupportDesk
{
    void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, object> options);
    void LogIn(string identifier, string name);
    void RegisterDeviceToken(string token);
    void HandlePush(IReadOnlyDictionary<string, string> data);
    void ShowConversation(IReadOnlyDictionary<string, object> options);

    /// <summary>Shows one section, or with null all of them.</summary>
    void ShowFaqs(string? section, IReadOnlyDictionary<string, object> options);
}
