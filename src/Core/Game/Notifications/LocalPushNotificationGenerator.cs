namespace Brantol.Notifications;

/// <summary>A source of notifications. It registers itself when it is injected, and stays until it is removed.</summary>
public abstract class LocalPushNotificationGenerator : Component
{
    public LocalPushNotificationApi? LocalPushSystem { get; private set; }

    public abstract PendingNotification?[]? GenerateNotifications();

    [Inject]
    private void InjectDependencies(LocalPushNotificationApi localPushSystem)
    {
        if (LocalPushSystem is not null) return;

        LocalPushSystem = localPushSystem;
        localPushSystem.SubscribeNotificationGenerator(this);
    }
}
