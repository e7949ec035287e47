namespace Brantol.Kes.Modules.Video;

/// <summary>Hears of the end of every video, whoever asked for it.</summary>
public interface IVideoEventsProxy
{
    /// <param name="totalVideosWatched">Today's count.</param>
    void OnVideoWatched(int totalVideosWatched);
}
