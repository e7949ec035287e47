/*
 * Runs one rewarded video at a time, from WatchVideo through the ad system to OnVideoFinished,
 * which picks the outcome. The waiting listener doubles as the mark that a video is running.
 * Players without ads skip all this and are rewarded at once, with nothing counted and the proxy
 * not told. The total lives in the preferences, so it outlasts this object.
 */
using Brantol.Core.Video;
using Brantol.Time.Primary;

namespace Brantol.Kes.Modules.Video;

/// <summary>Decides whether a video earned its reward, counts those that did, and runs the double-income timer.</summary>
public sealed class VideoService(VideoAdSystem ads) : IVideoService
{
    /// <summary>
    /// The least difference between two RealTime readings that earns the reward without success:
    /// from 100 to 115 is enough, from 100 to 114 is not.
    /// </summary>
    public const int MIN_TIME_FOR_SUCCESS = 15;

    private const string TotalKey = "TOTAL_VIDEOS_WATCHED";
    private const int VideosBeforeNoAdsOffer = 10;

    [Inject] private readonly ITimeService _time = null!;
    [Inject] private readonly IVideoNoAdsService _noAds = null!;
    [Inject] private readonly IVideoProfitsService _profits = null!;
    [Inject] private readonly IVideoEventsProxy _proxy = null!;

    private IVideoEventsListener? _listener;
    private int _videoStartTime;

    public int TotalVideosWatched
    {
        get => Preferences.GetInt(TotalKey);
        private set => Preferences.SetInt(TotalKey, value);
    }

    public bool HasVideo => ads.IsVideoAvailable();
    public bool HasNoAds => _noAds.HasUnlockedNoAds();
    public bool HasNoAdsVisible => TotalVideosWatched >= VideosBeforeNoAdsOffer && !HasNoAds;

    public void Initialize()
    {
        ads.Initialize();
        _profits.Initialize();
    }

    public void Dispose() => _listener = null;

    public void Tick(float deltaTime) => _profits.Tick(deltaTime);

    public void WatchVideo(string context, IVideoEventsListener listener)
    {
        if (HasNoAds)
        {
            listener.OnVideoFinished();
            return;
        }

        if (_listener is not null) return;

        // Listener and start time are set before the video is shown, because the callback reads
        // both.
        _listener = listener;
        _videoStartTime = _time.RealTime;
        ads.ShowVideo(context, OnVideoFinished);
    }

    private void OnVideoFinished(bool success)
    {
        // After Dispose, or once the end has been handled, a late callback is dropped.
        if (_listener is not { } listener) return;

        // Cleared before the listener is told, so that it can ask for another video straight away.
        _listener = null;

        // Whoever sat through this much is rewarded, whatever the ad network says.
        if (success || _time.RealTime - _videoStartTime >= MIN_TIME_FOR_SUCCESS)
        {
            // Counted first, so the listener already sees the new total.
            TotalVideosWatched++;
            listener.OnVideoFinished();
        }
        else
        {
            listener.OnVideoCanceled();
        }

        // Cancelled videos are reported too, with the ad system's own count and not
        // TotalVideosWatched.
        _proxy.OnVideoWatched(ads.watchedVideos);
    }
}
