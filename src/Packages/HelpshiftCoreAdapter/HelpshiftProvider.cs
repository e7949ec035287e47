/*
 * Connects the player, the push service and the support desk. Initialize installs the desk, logs
 * the player in and subscribes to tokens and messages; Dispose must follow, or the push service
 * keeps calling the desk. Both screens repeat the install and login before they open, so the desk
 * has the present user id each time.
 */
using Brantol.Core;
using Brantol.RemotePush;

namespace Brantol.Help;

/// <summary>Logs the player in to the support desk, and passes it the push token and its own push messages.</summary>
public sealed class HelpshiftProvider(UserModel user, ISupportDesk desk, IPushService push)
    : IHelpProviderService, IInitializable, IDisposable
{
    private readonly HelpshiftSettings _settings = Catalog.Find<HelpshiftSettings>(HelpshiftSettings.FileName) ?? new();

    public void Initialize()
    {
        ConfigureUser();
        push.TokenReceived += desk.RegisterDeviceToken;
        push.MessageReceived += OnMessageReceived;
    }

    public void Dispose()
    {
        // Undoes the subscription because delegates to the same method of the same object are
        // equal.
        push.TokenReceived -= desk.RegisterDeviceToken;
        push.MessageReceived -= OnMessageReceived;
    }

    public void ShowConversation()
    {
        ConfigureUser();
        desk.ShowConversation(_settings.GetScreenOptions());
    }

    public void ShowFAQS() => ShowFAQS("");

    public void ShowFAQS(string section)
    {
        ConfigureUser();
        desk.ShowFaqs(section is "" ? null : section, _settings.GetScreenOptions());
    }

    public static void OnSessionBegan(string message) => Debug.Log($"#helpshift# session began with message: {message}");

    public static void OnSessionEnded(string message) => Debug.Log($"#helpshift# session ended with message: {message}");

    public static void OnConversationEnded() => Debug.Log("#helpshift# conversation ended");

    public static void OnUnreadMessagesCount(int count) => Debug.Log($"#helpshift# unread messages count: {count}");

    public static void OnConversationActive(bool status) => Debug.Log($"#helpshift# convesation active with status: {status}");

    private void ConfigureUser()
    {
        desk.Install(_settings.ApiKey, _settings.DomainName, _settings.AppIdAndroid, _settings.GetInstallOptions());
        desk.LogIn(identifier: user.id_user, name: user.id_user);
        // The event would miss a token that came before Initialize subscribed, so the stored one
        // is handed over here. With none stored, the step is skipped.
        if (Preferences.GetString(PushRegistration.LAST_TOKEN_KEY) is { Length: > 0 } token) desk.RegisterDeviceToken(token);
    }

    private void OnMessageReceived(PushMessage message)
    {
        // Messages with another origin, or with none, are left alone.
        if (message.Data.GetValueOrDefault("origin") == "helpshift") desk.HandlePush(message.Data);
    }
}
