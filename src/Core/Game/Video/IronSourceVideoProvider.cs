/*
 * Translates between the video system and the mediation service. Initialize makes this adapter the
 * service's listener and starts the service, so the user id and the callbacks have to be set
 * before it. ShowVideo only asks for a video; what becomes of it arrives through the listener
 * methods. Those feed analytics and the message bus, and the ones for availability, failure and
 * closing also invoke the callbacks kept by the base class. Impressions take a path of their own,
 * to social events, app analytics and attribution.
 */
using System.Globalization;
using brantol.video.events;
using Brantol.Analytics;
using Brantol.Core.InApp;
using Brantol.Messaging;

namespace Brantol.Core.Video;

/// <summary>Drives the ad-mediation service, and passes the revenue of its impressions on to analytics.</summary>
public sealed class IronSourceVideoProvider : VideoAdProvider, IAdMediationListener
{
    private const string Network = nameof(EProvider.IronSource);
    private const string Format = "Rewarded Video";
    private const string Currency = "USD";

    [Inject] private readonly IAdMediationService _service = null!;
    [Inject] private readonly IronSourceSettings _settings = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;
    [Inject] private readonly ISocialEventsService _socialEvents = null!;
    [Inject] private readonly IAppAnalyticsService _appAnalytics = null!;
    [Inject] private readonly IAttributionService _attribution = null!;
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;

    /// <summary>
    /// Set by OnRewarded and read by OnClosed, so a reward has to arrive before the close to count.
    /// </summary>
    private bool isVideoRewarded;
    private bool wasInitialized;

    /// <summary>
    /// Either source is enough: the flag kept from the last availability report, or the service's
    /// answer at this moment.
    /// </summary>
    public override bool IsVideoAvailable => base.IsVideoAvailable || _service.IsRewardedVideoAvailable;

    public override void Initialize()
    {
        if (wasInitialized)
        {
            Debug.Log("#Video# IronSource already initialized ignoring...");
            return;
        }

        Debug.Log("#Video# IronSource initializing...");
        // The kind is None until here, so a configured provider order cannot find this adapter
        // before it is initialized.
        AdProvider = EProvider.IronSource;
        // Registered before the service starts, so that the first availability report already has
        // a listener.
        _service.Listener = this;
        if (App.IsDebugBuild)
        {
            Debug.Log("#Video# Checking IronSource integration...");
            _service.ValidateIntegration();
            Debug.Log("#Video# Checking IronSource integration DONE.");
        }

        // The user id is handed over here. A later change to UserId reaches the service only after
        // Dispose and another Initialize.
        _service.Initialize(new AdMediationOptions(
            _settings.gameId, UserId, HasConsent: true, UsesClientSideCallbacks: true, TracksNetworkState: true));
        _service.InitializeAdQuality(_settings.gameId, UserId, isReady => Debug.Log($"#Video# Ad quality ready: {isReady}"));
        wasInitialized = true;
        Debug.Log("#Video# IronSource initialization DONE.");
    }

    public override void Dispose()
    {
        // Lets a later Initialize run in full instead of returning early.
        wasInitialized = false;
        Debug.Log("#Video# Disposing of IronSource...");
        _service.Listener = null;
        Debug.Log("#Video# Disposing of IronSource DONE.");
    }

    /// <summary>
    /// Only logs. The reply to a preload comes whenever the service next reports through
    /// OnAvailable or OnUnavailable.
    /// </summary>
    public override void PreloadVideo() =>
        Debug.Log("#Video# IronSource preloading video. IronSource does not preload rewarded videos.");

    /// <summary>
    /// True means that the service was asked, not that a video is on screen: a failure found later
    /// arrives through OnShowFailed. Before false is returned, the same method has already reported
    /// the failure.
    /// </summary>
    public override bool ShowVideo()
    {
        if (!IsVideoAvailable)
        {
            OnShowFailed((int)EError.VideoNotLoaded);
            return false;
        }

        // Cleared before the request, so that the reward of an earlier video is not credited to
        // this one.
        isVideoRewarded = false;
        _service.ShowRewardedVideo();
        return true;
    }

    public void OnShowFailed(int errorCode)
    {
        // A code with a name is reported by that name and any other as digits: 509 gives
        // NoAdsToShow, 508 gives 508.
        var name = Enum.GetName((EError)errorCode) ?? errorCode.ToString(CultureInfo.InvariantCulture);
        // Built by hand because the error takes the place of the event name, and Failed becomes a
        // fourth category.
        _analytics.SendEvent(new DesignEvent(name, Categories: ["Video", Network, Format, "Failed"]));
        _messageBus.Notify(new FailedVideo());
        Debug.Log("#Video# IronSource Rewarded video failed with error " + name);
        OnVideoPlaybackFailed?.Invoke();
    }

    public void OnOpened()
    {
        Report("Opened");
        _messageBus.Notify(new StartedVideo(Format));
        Debug.Log("#Video# IronSource Rewarded video opened and obtained app focus.");
    }

    public void OnRewarded()
    {
        Report("Rewarded");
        _messageBus.Notify(new RewardedVideo());
        Debug.Log("#Video# IronSource Rewarded video rewarded");
        // Only remembered here. The video system learns of the reward when the video closes.
        isVideoRewarded = true;
    }

    public void OnClosed()
    {
        _messageBus.Notify(new ClosedVideo(Format));
        Report("Closed");
        Debug.Log("#Video# IronSource Rewarded video closed and game obtained app focus.");
        // Settles the show: on this call VideoAdSystem counts the video, asks for the next one and
        // answers whoever requested it.
        OnVideoFinishedAction?.Invoke(Network, isVideoRewarded);
    }

    public void OnAvailable()
    {
        // Keeps IsVideoAvailable true until OnUnavailable clears the flag, whatever the service
        // answers in between.
        base.IsVideoAvailable = true;

        // The reports file this one event under the plural.
        Report("Received", "Videos");
        Debug.Log("#Video# IronSource new rewarded video available.");
        OnVideoReceivedAction?.Invoke();
    }

    /// <summary>
    /// Sends no analytics event of its own, since VideoAdSystem reports a lack of videos once
    /// enough adapters have replied.
    /// </summary>
    public void OnUnavailable()
    {
        base.IsVideoAvailable = false;
        Debug.Log("#Video# IronSource NO rewarded video received.");
        OnVideoNotReceivedAction?.Invoke();
    }

    public void ImpressionSuccessEvent(AdImpression impression)
    {
        Debug.Log($"#Video# IronSource ImpressionSuccessEvent impressionData = {impression}");
        ReportToSocialEvents(impression);
        ReportToAppAnalytics(impression);
        _attribution.LogAdRevenue(impression.AdNetwork, Network, Currency, impression.Revenue);
    }

    protected override void OnPause(bool paused)
    {
        Debug.Log($"#Video# Communicating IronSource application paused: {paused}");
        _service.SetPaused(paused);
    }

    private void Report(string name, string category = "Video") =>
        _analytics.SendEvent(new DesignEvent(name, Categories: [category, Network, Format]));

    private void ReportToSocialEvents(AdImpression impression)
    {
        _socialEvents.LogEvent("ad_watch", null, new()
        {
            ["fb_currency"] = Currency,
            ["Revenue"] = impression.Revenue,
            ["Precision"] = impression.Precision,
            ["AdNetwork"] = impression.AdNetwork,
            ["Country"] = impression.Country,
            ["IDFA"] = InAppSystem.GetIDFA(),
            ["IDFV"] = InAppSystem.GetIDFV(),
        });
        _socialEvents.LogEvent("AdClick", null, new() { ["fb_ad_type"] = impression.AdUnit });
        _socialEvents.LogEvent("AdImpression", null, new() { ["fb_ad_type"] = impression.AdUnit });
    }

    private void ReportToAppAnalytics(AdImpression impression)
    {
        // The invariant culture keeps the decimal separator a point, so 0.25 is sent as 0.25 even
        // where the device writes 0,25.
        var revenue = impression.Revenue.ToString(CultureInfo.InvariantCulture);
        _appAnalytics.LogEvent("ad_watch", new()
        {
            ["currency"] = Currency,
            ["value"] = revenue,
            ["source"] = impression.Precision,
            ["aclid"] = impression.AdNetwork,
            ["location"] = impression.Country,
            ["item_id"] = InAppSystem.GetIDFA(),
        });
        _appAnalytics.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = "ironSource",
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.InstanceName,
            ["currency"] = Currency,
            ["value"] = revenue,
        });
    }
}
