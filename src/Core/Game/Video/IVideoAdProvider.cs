namespace Brantol.Core.Video;

/// <summary>The adapter of one ad network.</summary>
public interface IVideoAdProvider
{
    EProvider AdProvider { get; }
    string UserId { set; }
    bool IsVideoAvailable { get; }

    void PreloadVideo();

    /// <summary>True when the video is being shown. Otherwise the failure has already been reported.</summary>
    bool ShowVideo();
}
