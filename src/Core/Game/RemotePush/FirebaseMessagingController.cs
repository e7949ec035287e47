using Brantol.Analytics;

namespace Brantol.RemotePush;

/// <summary>Starts the push platform and the analytics that it hosts. It belongs in the scene that outlives the others.</summary>
public sealed class FirebaseMessagingController : Component
{
    [Inject] private readonly IPushService _push = null!;
    [Inject] private readonly IAppAnalyticsService _appAnalytics = null!;
    [Inject] private readonly FirebaseAnalyticsProvider _analyticsProvider = null!;
    [Inject] private readonly PushRegistration.Factory _registrations = null!;

    private PushRegistration? _registration;

    /// <param name="next">Called when the platform has answered, whether or not it can be used.</param>
    public void Initialize(Action? next)
    {
        _push.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available) EnableAnalytics();
            else Log.Error($"Could not resolve all Firebase dependencies: {status}");
            next?.Invoke();
        });
        _registration ??= _registrations.Create("#firebase#");
        _registration.Start();
    }

    protected override void OnDestroyed() => _registration?.Dispose();

    private void EnableAnalytics()
    {
        _analyticsProvider.IsInitialized = true;
        _appAnalytics.EnableCollection();
        _appAnalytics.SetUserProperty("sign_up_method", "Google");
        _appAnalytics.SetUserId(App.Device.Id);
        _appAnalytics.LogEvent("login", []);
    }
}
