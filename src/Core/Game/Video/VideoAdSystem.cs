/*
 * Decides whether a rewarded video may run, finds an adapter to show it and passes the result to
 * the caller. Initialize comes first: it renews the daily count, reads the provider order and
 * connects the adapters' callbacks. ShowVideo then tries the adapters in turn, and the end arrives
 * through OnVideoFinishes, OnVideoCanceled or OnVideoFailed, which request the next preload and
 * lead to EndShow. The count and its reset date are kept in Preferences, the state of the current
 * show in fields.
 */
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Utils;
using static Brantol.Analytics.VideoAdEvent;

namespace Brantol.Core.Video;

/// <summary>Shows rewarded videos through the ad networks' adapters, up to a daily cap.</summary>
public sealed class VideoAdSystem : Component
{
    private const string WatchedKey = "VideoAdSystem_watchedVideos";
    private const string ResetDateKey = "VideoAdSystem_lastWatchedVideosResetDate";

    [Inject] private readonly UserModel _user = null!;
    [Inject] private readonly IGameStaticModel _staticModel = null!;
    [Inject] private readonly ServerTimeController _serverTime = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;

    /// <summary>
    /// Empty when the configuration names no known provider. ProvidersInOrder then uses AdProviders
    /// as given.
    /// </summary>
    private EProvider[] adProvidersOrder = [];
    private string context = "";
    /// <summary>
    /// True from an accepted ShowVideo until EndShow or Dispose. Further requests are refused
    /// meanwhile.
    /// </summary>
    private bool showingVideo;
    /// <summary>
    /// True only while DoShowVideo tries the adapters, when a failure means going on to the next
    /// one and not the end of the show.
    /// </summary>
    private bool isChoosingProvider;
    /// <summary>
    /// Counts replies since the last preload. Together with adProviderTracked it keeps the
    /// availability events to one for each preload.
    /// </summary>
    private int adProviderReplies;
    private bool adProviderTracked;
    private Action<bool>? onVideoReceivedAction;
    private Action<bool>? onVideoShownAction;
    private Action? onOferwallOpenedAction;
    private Action? onOferwallClosedAction;

    public required VideoAdProvider[] AdProviders { get; init; }

    /// <summary>The videos finished since the daily reset, rewarded or not.</summary>
    public int watchedVideos
    {
        get => Preferences.GetInt(WatchedKey);
        private set => Preferences.SetInt(WatchedKey, value);
    }

    private DateTime lastWatchedVideosResetDate
    {
        get
        {
            // Reading can write: with no date stored yet, the current server time becomes the
            // reset date.
            if (!Preferences.HasKey(ResetDateKey)) StoreResetDate();
            return DateTime.UnixEpoch.AddSeconds(Preferences.GetInt(ResetDateKey));
        }
    }

    private ConfigurationStaticModel? Configuration => _staticModel.GetConfiguration();

    private bool AreVideosEnabled => Configuration is { video_ads_enabled: true };

    /// <summary>
    /// Once an order exists, an adapter whose kind is missing from it is left out, and a kind
    /// without an adapter adds nothing. With the order Flurry, IronSource and only an IronSource
    /// adapter, the result is that one adapter.
    /// </summary>
    private IEnumerable<VideoAdProvider> ProvidersInOrder => adProvidersOrder.Length == 0
        ? AdProviders
        : adProvidersOrder.SelectMany(kind => AdProviders.Where(provider => provider.AdProvider == kind));

    /// <summary>The count is reset only here, so a game that runs past midnight keeps it.</summary>
    public void Initialize()
    {
        Debug.Log("#Video# Video system initializating...");
        // Compares calendar days, not elapsed hours: after a reset at 23:59, a start at 00:01
        // resets again.
        if (_serverTime.GetServerTime().Date != lastWatchedVideosResetDate.Date)
        {
            StoreResetDate();
            watchedVideos = 0;
        }

        // ToEnum turns an unknown name into MaxServiceId, which is dropped, so a name that the
        // game does not know leaves the rest of the order intact.
        adProvidersOrder =
        [
            .. (Configuration?.video_ad_providers_order ?? [])
                .Select(name => name.ToEnum(EProvider.MaxServiceId))
                .Where(kind => kind != EProvider.MaxServiceId),
        ];
        // The id and the callbacks go in before Initialize, because an adapter hands the id to its
        // network there and may receive reports from then on.
        foreach (var provider in AdProviders)
        {
            provider.UserId = _user.id_user;
            provider.SetCallbacks(
                OnVideoReceived, OnVideoNotReceived, OnVideoFinishes, OnVideoCanceled, OnVideoFailed, OnOfferwallOpened,
                OnOfferwallClosed);
            provider.Initialize();
        }

        Debug.Log("#Video# Video system initialization DONE.");
    }

    public void Dispose()
    {
        Debug.Log("#Video# Video system disposing...");
        foreach (var provider in AdProviders) provider.Dispose();

        // The end of a running video can no longer be heard, and waiting for it would refuse every later one.
        showingVideo = false;
        onVideoShownAction = null;
        Debug.Log("#Video# Video system dispose DONE.");
    }

    /// <summary>
    /// The callback gets false at once when videos are disabled or the cap is reached. Otherwise
    /// the first reply of any adapter answers it.
    /// </summary>
    public void PreloadVideo(Action<bool>? onVideoReceived = null)
    {
        Debug.Log("#Video# Preloading video.");
        if (!AreVideosEnabled)
        {
            Debug.Log("#Video# Canceling video preload. Video Ads are disabled in the config file.");
            onVideoReceived?.Invoke(false);
            return;
        }

        adProviderReplies = 0;
        adProviderTracked = false;
        if (IsMaxWatchedVideosReached())
        {
            Debug.Log("#Video# Unable to preload videos. Max videos reached.");
            onVideoReceived?.Invoke(false);
            return;
        }

        // Replaces a callback that is still waiting, also when the new one is null, as in the
        // preloads that follow a show.
        onVideoReceivedAction = onVideoReceived;
        Debug.Log("#Video# Trying to preload videos for each provider.");
        foreach (var provider in AdProviders) provider.PreloadVideo();
    }

    /// <summary>Answers once, with true for a video watched to its reward. A request during a video gets no answer.</summary>
    public void ShowVideo(string context, Action<bool>? onVideoShown)
    {
        Debug.Log("#Video# Trying to show video");
        if (!AreVideosEnabled)
        {
            Debug.Log("#Video# Canceling visualization. Video Ads are disabled in the config file.");
            onVideoShown?.Invoke(false);
        }
        else if (IsMaxWatchedVideosReached())
        {
            Debug.Log("#Video# Canceling visualization. Max videos reached as configured in the config file.");
            // Uses the argument, because the field still holds the context of the last accepted
            // show.
            Report(VIDEO_AD_EVENT_ACTION.MaxVideos, context);
            onVideoShown?.Invoke(false);
        }
        else if (showingVideo)
        {
            Debug.Log("#Video# Canceling visualization. Already showing a video.");
        }
        else
        {
            // Stored before the adapters are asked, since they may call back while DoShowVideo is
            // still running.
            this.context = context;
            onVideoShownAction = onVideoShown;
            showingVideo = true;
            DoShowVideo();
        }
    }

    public bool IsVideoAvailable() =>
        !IsMaxWatchedVideosReached() && Array.Exists(AdProviders, static provider => provider.IsVideoAvailable);

    /// <summary>
    /// Without a configuration the cap is 0, and 0 &gt;= 0 already counts as reached. With a cap of
    /// 5, the fifth finished video is the last.
    /// </summary>
    public bool IsMaxWatchedVideosReached() => watchedVideos >= (Configuration?.max_daily_video_ads ?? 0);

    public bool ShowOfferwall(Action? onOfferwallOpened, Action? onOfferwallClosed)
    {
        onOferwallOpenedAction = onOfferwallOpened;
        onOferwallClosedAction = onOfferwallClosed;
        // Stops at the first adapter that opens its offerwall. The callbacks stay stored until the
        // next call replaces them.
        return ProvidersInOrder.Any(provider => provider.ShowOfferWall());
    }

    public bool IsOfferwallAvailable() => ProvidersInOrder.Any(provider => provider.IsOfferwallAvailable());

    private void StoreResetDate() => Preferences.SetInt(ResetDateKey, _serverTime.GetServerTimestamp());

    private void DoShowVideo()
    {
        Debug.Log($"#Video# Showing video in {(adProvidersOrder.Length > 0 ? "server" : "default")} order.");
        isChoosingProvider = true;
        // Any stops at the first adapter that returns true, so the adapters after it are not asked
        // for a video.
        var isShowing = ProvidersInOrder.Any(provider => provider.ShowVideo());
        isChoosingProvider = false;
        // OnVideoFailed leaves the show open during the search, so a round in which no adapter had
        // a video is ended here.
        if (!isShowing) EndShow(rewarded: false);
    }

    private void EndShow(bool rewarded)
    {
        // The callback is taken out and the flag cleared before the call, so the callback may
        // itself start another video. A second end finds null and answers nobody.
        var onVideoShown = onVideoShownAction;
        onVideoShownAction = null;
        showingVideo = false;
        onVideoShown?.Invoke(rewarded);
    }

    private void OnVideoReceived()
    {
        Debug.Log("#Video# Received new video.");
        OnPreloadReply(isAvailable: true);
    }

    private void OnVideoNotReceived()
    {
        Debug.Log("#Video# Recived NO new video.");
        OnPreloadReply(isAvailable: false);
    }

    // A network reports on its next video while one plays, so this never ends a show.
    private void OnPreloadReply(bool isAvailable)
    {
        adProviderReplies++;
        // One positive reply is enough to report Available, but NoVideos has to wait for as many
        // replies as there are adapters. With two adapters, no then yes gives Available, and no
        // then no gives NoVideos.
        if (!adProviderTracked && (isAvailable || adProviderReplies == AdProviders.Length))
        {
            adProviderTracked = true;
            Report(isAvailable ? VIDEO_AD_EVENT_ACTION.Available : VIDEO_AD_EVENT_ACTION.NoVideos);
        }

        // The first reply settles the request, even a negative one while other adapters have yet
        // to report.
        var onVideoReceived = onVideoReceivedAction;
        onVideoReceivedAction = null;
        onVideoReceived?.Invoke(isAvailable);
    }

    private void OnVideoFinishes(string providerName, bool rewarded)
    {
        Debug.Log($"#Video# Video has finished. Rewarded: {rewarded}");
        Report(VIDEO_AD_EVENT_ACTION.Saw, context, providerName);
        // Counted before PreloadVideo, which tests the cap, so that nothing is preloaded after the
        // last allowed video.
        watchedVideos++;
        Debug.Log("#Video# Preloading the next video after finishing one.");
        PreloadVideo();
        // Comes last, so that the caller's code runs with the count raised and the preload already
        // requested.
        EndShow(rewarded);
    }

    /// <summary>
    /// A cancelled video is reported but does not raise the daily count.
    /// </summary>
    private void OnVideoCanceled()
    {
        Debug.Log("#Video# Video has been canceled by the user.");
        Report(VIDEO_AD_EVENT_ACTION.Cancelled, context);
        Debug.Log("#Video# Preloading the next video after canceling one.");
        PreloadVideo();
        EndShow(rewarded: false);
    }

    private void OnVideoFailed()
    {
        Debug.Log("#Video# Video failed to be shown.");
        Debug.Log("#Video# Preloading the next video after failing to show the previous one.");
        PreloadVideo();

        // The next adapter in the order may yet have a video.
        if (!isChoosingProvider) EndShow(rewarded: false);
    }

    private void OnOfferwallOpened()
    {
        Debug.Log("#Video# Offerwall opened");
        _analytics.SendEvent(new DesignEvent("OfferwallOpened", [], ["Offerwall"]));
        onOferwallOpenedAction?.Invoke();
    }

    private void OnOfferwallClosed()
    {
        Debug.Log("#Video# Offerwall closed");
        _analytics.SendEvent(new DesignEvent("OfferwallClosed", [], ["Offerwall"]));
        onOferwallClosedAction?.Invoke();
    }

    /// <summary>
    /// The zone is the context given to ShowVideo. Availability events belong to no show and leave
    /// it empty.
    /// </summary>
    private void Report(VIDEO_AD_EVENT_ACTION action, string zone = "", string provider = "") =>
        _analytics.SendEvent(new VideoAdEvent(action, zone, provider));
}
