namespace Brantol.Core.Server;

/// <summary>Fetches texts, trying again when the network gives no response at all.</summary>
public sealed class GenericDownloader : Component, IGenericDownloader
{
    public void DownloadText(string url, int retries, float seconds, Action<string> onOk, Action<int> onFail) =>
        Run(Download(url, retries, onOk, onFail));

    public void StopEngine() => StopAllRoutines();

    private static IEnumerable<Wait> Download(string url, int retries, Action<string> onOk, Action<int> onFail)
    {
        while (retries > 0)
        {
            var request = Http.Get(url);
            yield return Wait.For(request);

            if (request.Reply.HasResponse)
            {
                onOk(request.Reply.Text);
                yield break;
            }

            Log.Error($"ERROR DOWNLOADING {url} Pending retries: {retries}");
            if (--retries == 0) onFail(request.Reply.Status);
        }
    }
}
