/*
 * Keeps one token in Preferences, made on its first delivery, and hands it to a handler one frame
 * after it subscribes and again after RenewToken. Messages given to Push also arrive a frame
 * later. Status starts as Available, and tokens are withheld while it is anything else.
 */
namespace Brantol.RemotePush;

/// <summary>Stands in for the push platform, with a token that leads nowhere.</summary>
public sealed class LocalPushService : IPushService
{
    private const string TokenKey = "local_push_token";

    private readonly List<Action<string>> _tokenHandlers = [];

    public event Action<string> TokenReceived
    {
        add
        {
            _tokenHandlers.Add(value);
            SendToken(value);
        }
        remove => _tokenHandlers.Remove(value);
    }

    public event Action<PushMessage>? MessageReceived;

    public DependencyStatus Status { get; set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onDone) => Routine.NextFrame(() => onDone(Status));

    /// <summary>Replaces the token, as a platform does from time to time.</summary>
    public void RenewToken()
    {
        Preferences.Delete(TokenKey);
        // The first delivery makes the new token, and the later ones find it stored.
        _tokenHandlers.ForEach(SendToken);
    }

    public void Push(PushMessage message) => Routine.NextFrame(() => MessageReceived?.Invoke(message));

    private void SendToken(Action<string> handler) => Routine.NextFrame(() =>
    {
        // Checked on delivery, since the handler may have been removed during the frame's wait.
        if (Status != DependencyStatus.Available || !_tokenHandlers.Contains(handler)) return;

        if (!Preferences.HasKey(TokenKey)) Preferences.SetString(TokenKey, Guid.NewGuid().ToString("N"));
        handler(Preferences.GetString(TokenKey));
    });
}
