namespace Brantol.Kes.Modules.Video;

/// <summary>Shows rewarded videos.</summary>
public interface IVideoService
{
    int TotalVideosWatched { get; }
    bool HasVideo { get; }
    bool HasNoAds { get; }

    /// <summary>Whether the player has seen enough videos to be offered a way out of them.</summary>
    bool HasNoAdsVisible { get; }

    void Initialize();

    void Dispose();

    /// <summary>A request made while a video runs is dropped, and its listener hears nothing.</summary>
    void WatchVideo(string context, IVideoEventsListener listener);

    void Tick(float deltaTime);
}
