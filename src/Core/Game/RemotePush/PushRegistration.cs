/*
 * Start subscribes to the message bus, and the first LoginOkEvent or EventRequestToken attaches
 * the handlers to the push service. From then on each token goes through OnTokenReceived, which
 * sends it to the server unless the same token was already accepted for this app version. Dispose
 * undoes both stages, after which Start may be called again.
 */
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Messaging;

namespace Brantol.RemotePush;

/// <summary>Listens to the push platform from the login on, and tells the server each token once in each app version.</summary>
public sealed class PushRegistration(
    string logTag, IPushService push, IMessageBusGlobalSubscriber messageBus, CallFactory callFactory, GameSettings settings)
    : IDisposable
{
    public const string LAST_TOKEN_KEY = "last_token";
    public const string LAST_TOKEN_VERSION = "last_token_version";

    private bool _isStarted;
    private bool _isAttached;

    public void Start()
    {
        if (_isStarted) return;

        _isStarted = true;
        messageBus.SubscribeToGlobalBus<LoginOkEvent>(Attach);
        messageBus.SubscribeToGlobalBus<EventRequestToken>(Attach);
    }

    public void Dispose()
    {
        if (!_isStarted) return;

        _isStarted = _isAttached = false;
        messageBus.UnSubscribeFromGlobalBus<LoginOkEvent>(Attach);
        messageBus.UnSubscribeFromGlobalBus<EventRequestToken>(Attach);
        push.TokenReceived -= OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
    }

    private void Attach(IMessageBusEvent _)
    {
        // Both events lead here and may repeat; attaching twice would handle each token twice.
        if (_isAttached) return;

        try
        {
            push.TokenReceived += OnTokenReceived;
            push.MessageReceived += OnMessageReceived;
            _isAttached = true;
            Debug.Log($"{logTag} Initialization complete");
        }
        catch (InvalidOperationException exception)
        {
            // The login must go on. The next event tries again.
            Log.Warning($"{logTag} Error while initializing firebase service: {exception.Message}");
        }
    }

    private void OnTokenReceived(string token)
    {
        Debug.Log($"{logTag} Received Registration Token");
        // Reads -1 when no version is stored, so a first token counts as not yet sent.
        var isSameVersion = Preferences.GetFloat(LAST_TOKEN_VERSION, -1) == settings.APP_VERSION;
        if (isSameVersion && Preferences.GetString(LAST_TOKEN_KEY) == token) return;

        var call = callFactory.Create<CallUserUpdateToken>();
        call.language = App.Device.Language;
        call.token = token;
        // The token is stored only on success. A failure forgets the stored one: if A was accepted
        // and B then failed, a later A is sent again, which a leftover A in the preferences would
        // prevent.
        call.Call(
            _ =>
            {
                Preferences.SetFloat(LAST_TOKEN_VERSION, settings.APP_VERSION);
                Preferences.SetString(LAST_TOKEN_KEY, token);
            },
            _ => Preferences.Delete(LAST_TOKEN_KEY));
    }

    private void OnMessageReceived(PushMessage message) => Debug.Log($"{logTag} Received a new message from: {message.From}");

    /// <summary>Makes a registration that logs under a tag.</summary>
    public sealed class Factory : Factory<string, PushRegistration>;
}
