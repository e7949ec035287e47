namespace Brantol.Core.Server;

/// <summary>Fetches texts by plain GET.</summary>
public interface IGenericDownloader
{
    /// <summary>Hands any response's body to <paramref name="onOk"/>, an error page too. Tries follow at once.</summary>
    void DownloadText(string url, int retries, float seconds, Action<string> onOk, Action<int> onFail);

    /// <summary>Abandons every running download; their callbacks never run.</summary>
    void StopEngine();
}
