namespace Brantol.Notifications;

/// <summary>Stands in for the platform's notifications. It keeps what is scheduled, and shows none of it.</summary>
public sealed class LocalNotificationManager : INotificationManager
{
    private readonly List<GameNotification> _scheduled = [];
    private GameNotification? _tapped;
    private int _lastId;

    public bool IsInitialized { get; private set; }
    public IReadOnlyList<GameNotification> Scheduled => _scheduled;

    public void Initialize(NotificationChannel channel, NotificationMode mode, bool autoBadging) => IsInitialized = true;

    public int Schedule(GameNotification notification)
    {
        _scheduled.Add(notification);
        return ++_lastId;
    }

    public void CancelAll() => _scheduled.Clear();

    public void DismissAll() { }

    /// <summary>Behaves as if the player had opened the app from this notification.</summary>
    public void Tap(GameNotification notification) => _tapped = notification;

    public GameNotification? TakeTapped()
    {
        var tapped = _tapped;
        _tapped = null;
        return tapped;
    }

    public void Update() { }

    public void SetFocus(bool hasFocus) { }
}
