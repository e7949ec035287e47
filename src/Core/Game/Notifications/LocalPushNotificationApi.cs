/*
 * Focus drives the schedule: losing it, or quitting, sends all reminders, and regaining it cancels
 * them. RefreshNotifications guards both with a shared flag, so repeated signals do not schedule
 * twice. SendNotifications joins three lazy sources: play reminders, wake-up reminders and
 * whatever the registered generators return. A tapped notification is taken from the manager at
 * start and on each focus change, and passed on to analytics.
 */
using Brantol.Analytics;
using Brantol.Core;
using Brantol.RemotePush;

namespace Brantol.Notifications;

/// <summary>Schedules the reminders when the player leaves, and cancels them when the player is back.</summary>
public sealed class LocalPushNotificationApi : Component
{
    private const string Table = "NATIVE";

    private static readonly NotificationChannel Channel = new("DEFAULT", "Default Game Channel", "Generic notifications");

    [Inject] private readonly UserModel _user = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;
    [Inject] private readonly PushRegistration.Factory _registrations = null!;

    private readonly List<LocalPushNotificationGenerator> notificacionGenerators = [];
    private PushRegistration? _registration;
    /// <summary>
    /// Set in OnStart, and read by OnFocus to ignore focus changes that come before it.
    /// </summary>
    private bool initialized;

    public required INotificationManager Manager { get; init; }
    public string IconSmall { get; init; } = "icon_small";
    public string IconLarge { get; init; } = "icon_large";
    public PlayNotification[] PlayNotifications { get; init; } = [];
    public WakeUpNotification[] WakeUpNotifications { get; init; } = [];

    public void SubscribeNotificationGenerator(LocalPushNotificationGenerator generator)
    {
        Debug.Log("#LocalPush# Registering notifications generator " + generator.Node.Name);
        notificacionGenerators.Add(generator);
    }

    public void UnsubscribeNotificationGenerator(LocalPushNotificationGenerator generator)
    {
        Debug.Log("#LocalPush# Unregistering notifications generator " + generator.Node.Name);
        notificacionGenerators.Remove(generator);
    }

    /// <summary>Schedules everything or cancels everything, unless that was the last thing done.</summary>
    public void RefreshNotifications(bool send)
    {
        Debug.Log("#LocalPush# RefreshNotifications");
        var shared = Runtime.Local<Shared>();
        if (shared.notificationsSent == send) return;

        // Set before the work is done, so an exception while scheduling does not lead to a second
        // attempt on the next equal signal.
        shared.notificationsSent = send;
        if (send) SendNotifications();
        else CancelNotifications();
    }

    /// <summary>Gives the platform's id, or -1 while the manager is not ready.</summary>
    public int SendNotification(GameNotification notification)
    {
        Debug.Log($"#LocalPush# Scheduling notification with title {notification.Title}"
            + $" to be shown at {notification.DeliveryTime:T}");
        return Manager.IsInitialized ? Manager.Schedule(notification) : -1;
    }

    public void CancelNotifications()
    {
        Debug.Log("#LocalPush# Canceling previous scheduled notifications.");
        if (!Manager.IsInitialized) return;

        // CancelAll covers what is still scheduled, DismissAll what is already on display.
        Manager.CancelAll();
        Manager.DismissAll();
    }

    protected override void OnStart()
    {
        initialized = true;
        if (!Manager.IsInitialized) Manager.Initialize(Channel, NotificationMode.QueueClearAndReschedule, autoBadging: true);
        ReportTappedNotification();
        _registration = _registrations.Create("#LocalPush firebase#");
        _registration.Start();
        // Called directly, because RefreshNotifications would return early while the flag is still
        // false, and reminders from an earlier run would stay scheduled.
        CancelNotifications();
    }

    protected override void OnUpdate() => Manager.Update();

    protected override void OnFocus(bool focused)
    {
        // Before OnStart the manager may not be ready. Each send would then give -1, yet the flag
        // would be set and the next send skipped.
        if (!initialized) return;

        ReportTappedNotification();
        RefreshNotifications(send: !focused);
        Manager.SetFocus(focused);
    }

    protected override void OnQuit()
    {
        // If the loss of focus has already sent the reminders, the flag makes this call do
        // nothing.
        RefreshNotifications(send: true);
        Manager.SetFocus(false);
    }

    /// <summary>
    /// The registration is null if the component is destroyed before OnStart has run.
    /// </summary>
    protected override void OnDestroyed() => _registration?.Dispose();

    /// <summary>
    /// Leaves Data null, so a tap on such a reminder sends no analytics event.
    /// </summary>
    private static GameNotification CreateReminder(string titleKey, string tickerKey, DateTime time)
    {
        var reminder = new GameNotification(Texts.Get(titleKey, Table), Texts.Get(tickerKey, Table), time);
        Debug.Log("#LocalPush# Creating pending notification with title " + reminder.Title);
        return reminder;
    }

    private void SendNotifications()
    {
        Debug.Log("#LocalPush# SendNotifications");
        // The sources are evaluated as the loop advances, so generators are asked only after the
        // play and wake-up reminders have been scheduled.
        foreach (var notification in PlayReminders().Concat(WakeUpReminders()).Concat(GeneratedNotifications()))
        {
            // The copy gives all three sources the same icons, whatever they set themselves.
            var id = SendNotification(notification with { SmallIcon = IconSmall, LargeIcon = IconLarge });
            Debug.Log($"#LocalPush# Sending notification with title {notification.Title} subtitle {notification.Subtitle}."
                + $" Assigned ID: {id}");
        }
    }

    private IEnumerable<GameNotification> PlayReminders()
    {
        // Minutes for days, so that a developer can wait for one.
        var day = App.IsDebugBuild ? TimeSpan.FromMinutes(1) : TimeSpan.FromDays(1);
        // An entry with 3 days is due 72 hours from now, or 3 minutes from now in a debug build.
        return PlayNotifications.Select(
            entry => CreateReminder(entry.titleKey, entry.tickerKey, App.LocalNow + (day * entry.daysWithoutPlaying)));
    }

    private IEnumerable<GameNotification> WakeUpReminders()
    {
        // Without a recorded first session there is no day to count from.
        if (_user.first_session <= 0) yield break;

        // Seconds since the Unix epoch become a local date at midnight, so that an entry's hour is
        // an hour of the day and not a distance from the first session.
        var firstDay = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(_user.first_session), App.TimeZone).Date;
        foreach (var entry in WakeUpNotifications)
        {
            var time = firstDay.AddDays(entry.daysFromRegister).AddHours(entry.hour);
            // After a first session on the 10th at 15:00, an entry for day 0 at 9 is already past
            // and skipped, while day 1 at 9 gives the 11th at 09:00.
            if (time > App.LocalNow) yield return CreateReminder(entry.titleKey, entry.tickerKey, time);
        }
    }

    // A generator with nothing to say must not silence the ones registered after it.
    private IEnumerable<GameNotification> GeneratedNotifications() => notificacionGenerators
        .SelectMany(generator => generator.GenerateNotifications() ?? [])
        .OfType<PendingNotification>()
        .Select(pending => new GameNotification(
            pending.title, pending.subTitle, pending.date, LocalPushNotificationAnalytics.CreateData(pending.trackingType)));

    private void ReportTappedNotification()
    {
        // The manager gives a tap once, so calling this from both OnStart and OnFocus does not
        // report it twice.
        if (Manager.TakeTapped() is not { } tapped) return;

        Debug.Log($"#LocalPush# Clicked en notification {tapped.Title} | {tapped.Data}");
        new LocalPushNotificationAnalytics(_analytics).OnNotificationClicked(tapped.Data);
    }

    /// <summary>
    /// Held through Runtime.Local and not in a field of the component.
    /// </summary>
    private sealed class Shared
    {
        public bool notificationsSent;
    }
}
