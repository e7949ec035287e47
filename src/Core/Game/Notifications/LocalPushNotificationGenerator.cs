namespace Brantol.Notifications;

/// <summary>A source of notifications. It registers itself when it is injected, and leaves with its scene.</summary>
public abstract class LocalPushNotificationGenerator : Component
{
    public LocalPushNotificationApi? LocalPushSystem { get; private set; }

    public abstract PendingNotification?[]? GenerateNotifications();

    protected override void OnDestroyed() => LocalPushSystem?.UnsubscribeNotificationGenerator(this);

    [Inject]
    private void InjectDependencies(LocalPushNotificationApi localPushSystem)
    {
        if (LocalPushSystem is not null) return;

        LocalPushSystem = localPushSystem;
        localPushSystem.SubscribeNotificationGenerator(this);
    }
}
