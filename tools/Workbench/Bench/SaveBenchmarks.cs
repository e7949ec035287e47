/*
 * Measures SaveController.Save on a text of about 200 KB, with and without the copy for the
 * server. The class passes itself to the controller as both the remote service and the clock, so
 * no network is involved.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Brantol.Compression;
using Brantol.Engine.Headless;
using Brantol.Save;
using Brantol.Save.Secondary;
using Brantol.SaveCore;

namespace Brantol.Workbench;

/// <summary>What saving 200 KB costs the frame in which it happens.</summary>
public class SaveBenchmarks : ISaveRemoteService, ISaveTimeReader
{
    private HeadlessHost _host = null!;
    private SaveController _saves = null!;
    private string _content = "";

    [GlobalSetup]
    public void Start()
    {
        _host = new HeadlessHost();
        var encoder = SaveCoreAdapter.GetEncoder(eSaveEncodeType.AESEncryption, SaveSecrets.KeyText);
        _saves = new SaveController(encoder, new GameSaveEventListenerCore(), this, this, minServerDelay: 120);

        var text = new StringBuilder("[");
        // Each record takes the length of the text so far into its id, so the ids differ. The loop
        // stops at the first record that passes 204,800 characters.
        while (text.Length < 200 * 1024)
        {
            text.Append($$"""{"id":"ZONE_{{text.Length}}","level":{{Rng.Range(0, 50)}},"income":{{Rng.Source.Next()}}},""");
        }

        // Every record ends with a comma, so a last null is needed to keep the array valid JSON.
        _content = text.Append("null]").ToString();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Local() => _saves.Save(_content, "Save/LocalSave.json", "Save", forceRemoteSave: false);

    /// <summary>At most every two minutes, a save is also packed for the server.</summary>
    [Benchmark]
    public void LocalAndRemote() => _saves.Save(_content, "Save/LocalSave.json", "Save", forceRemoteSave: true);

    /// <summary>
    /// Time stands still, so the two benchmarks differ only in forceRemoteSave.
    /// </summary>
    int ISaveTimeReader.GetCurrentTimestamp() => 0;

    /// <summary>
    /// Does the packing that belongs to the cost and drops the result. Neither callback is called.
    /// </summary>
    void ISaveRemoteService.Save(string dataName, string contentToSave, Action onOk, Action<string> onError) =>
        ZipWrapper.CompressString(contentToSave);

    void ISaveRemoteService.LoadServerCall(string dataName, Action<string> onOk, Action<string> onError) =>
        throw new NotSupportedException();

    void ISaveRemoteService.LoadWebRequest(string dataName, Action<string> onOk, Action<string> onError) =>
        throw new NotSupportedException();
}
