using Brantol.Tasking;

namespace Brantol.Bundles;

/// <summary>One bundle that is downloaded on request and then searched for its assets.</summary>
public sealed class BundleRepository(RepositoryConfig config)
{
    private BundleDownload? _download;
    private AssetBundle? _assetBundle;

    public string Name => config.BundleName;

    public uint Version => config.Version;

    /// <summary>Whether a download has ever succeeded.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The running download's progress; 0 before and after it.</summary>
    public float Progress => _download?.Progress ?? 0;

    /// <summary>The download, for the caller to chain steps to and run. After a failure a new one may be tried.</summary>
    public RoutineMicroTask InitializeRepositoryTask() =>
        MicroTaskFactory.CreateRoutineMicroTask(config.ComponentB, Download, config.TaskOnError);

    public string[] GetAssetNames() => _assetBundle?.AssetNames ?? [];

    public Blueprint? GetResourceByName(string name) => GetResourceByType<Blueprint>(name);

    public T? GetResourceByType<T>(string name) where T : class => _assetBundle?.Load<T>(name);

    public T[]? GetResourcesByType<T>() => _assetBundle?.LoadAll<T>();

    public void FreeResources()
    {
        _assetBundle?.Unload();
        _assetBundle = null;
    }

    private IEnumerable<Wait> Download(Action<Exception> onError)
    {
        var download = _download = new BundleDownload(config.Url, config.Hash, config.Crc);
        foreach (var wait in download.Fetch()) yield return wait;

        _download = null;
        if (download.Bundle is null) onError(new IOException($"WWW download had an error:{download.Error} (url:{config.Url})"));
        else (_assetBundle, Initialized) = (download.Bundle, true);
    }
}
