namespace Brantol.Notifications;

/// <summary>The platform's service for notifications that the app schedules itself.</summary>
public interface INotificationManager
{
    bool IsInitialized { get; }

    void Initialize(NotificationChannel channel, NotificationMode mode, bool autoBadging);

    /// <summary>Gives the id that the platform has assigned.</summary>
    int Schedule(GameNotification notification);

    void CancelAll();
    void DismissAll();

    /// <summary>The notification whose tap opened the app. It is given once.</summary>
    GameNotification? TakeTapped();

    void Update();
    void SetFocus(bool hasFocus);
}

/// <summary>A notification as the platform takes it. Its time is local.</summary>
public sealed record GameNotification(string Title, string Subtitle, DateTime DeliveryTime, string? Data = null)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

/// <summary>What the platform's manager does beyond scheduling.</summary>
[Flags]
public enum NotificationMode
{
    None = 0,
    Queue = 1,
    ClearOnForegrounding = 2,
    RescheduleAfterClearing = 4,
    QueueClearAndReschedule = Queue | ClearOnForegrounding | RescheduleAfterClearing,
}
