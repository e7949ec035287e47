namespace Brantol.Kes.Modules.Video;

/// <summary>Hears how the video that it asked for ended.</summary>
public interface IVideoEventsListener
{
    void OnVideoFinished();

    void OnVideoCanceled();

    void OnVideoError();
}
