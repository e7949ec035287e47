/*
 * Maps an asset's lower-case name to a bundle name through the preferences, and loads the asset
 * from that bundle, fetching it if it is not open yet. Open bundles are shared and counted: loads
 * raise the count, UnloadResource lowers it, and the bundle is released at zero. Loads marked
 * ON_EXIT_SCENE are noted and given back when the scene ends. Whatever has no usable bundle goes
 * to the next provider.
 */
using Brantol.Bundles;
using Brantol.Core;
using Brantol.Messaging;

namespace Brantol.Assets;

/// <summary>Answers from a downloaded bundle when a preference, keyed by the asset's lower-case name, names one.</summary>
public sealed class FromBundleProvider : AssetProvider
{
    private const string CopySuffix = "(clone)";

    private readonly IMessageBus _bus;
    private readonly IGameStaticModel _staticModel;
    /// <summary>
    /// Keyed by bundle name, not by asset, so that assets of one bundle share one count.
    /// </summary>
    private readonly Dictionary<string, BundleData> _openedBundles = [];
    /// <summary>
    /// An asset loaded twice is listed twice, so that each load is matched by one unload.
    /// </summary>
    private readonly List<string> _toCleanOnExitSceneBundles = [];

    // Every request passes through here, most of them again and again.
    private readonly Dictionary<string, string> _keys = [];

    public FromBundleProvider(IMessageBus bus, IGameStaticModel staticModel, AssetProvider nextProvider) : base(nextProvider)
    {
        (_bus, _staticModel) = (bus, staticModel);
        bus.Subscribe<ExitSceneEvent>(OnExitScene);
    }

    public override T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class
    {
        var key = KeyOf(name);
        // The next provider gets the name in its original case, since only the preferences use the
        // lower-case key.
        if (Load<T>(key, closeBundle) is not { } asset) return base.ProvideResourceByName<T>(name, closeBundle, cleanType);

        if (cleanType == CleanType.ON_EXIT_SCENE) _toCleanOnExitSceneBundles.Add(key);
        return asset;
    }

    public override bool UnloadResource(string name)
    {
        // An instance's name works too: "Hero(Clone)" becomes "hero(clone)" and is cut to "hero".
        var key = KeyOf(name).Split(CopySuffix)[0];
        // The name may be that of an open bundle itself; otherwise it is taken as an asset and
        // looked up.
        var bundleName = _openedBundles.ContainsKey(key) ? key : Preferences.GetString(key);
        if (!_openedBundles.TryGetValue(bundleName, out var opened)) return base.UnloadResource(name);

        if (--opened.AssetsCount <= 0)
        {
            opened.Bundle.Unload();
            _openedBundles.Remove(bundleName);
        }

        return true;
    }

    public override void Dispose()
    {
        foreach (var opened in _openedBundles.Values) opened.Bundle.Unload();
        _openedBundles.Clear();
        _bus.UnSubscribe<ExitSceneEvent>(OnExitScene);
    }

    private string KeyOf(string name) => _keys.TryGetValue(name, out var key) ? key : _keys[name] = name.ToLowerInvariant();

    private T? Load<T>(string key, bool closeBundle) where T : class
    {
        var bundleName = Preferences.GetString(key);
        if (bundleName.Length == 0) return null;

        var opened = _openedBundles.GetValueOrDefault(bundleName);
        var bundle = opened?.Bundle ?? Fetch(bundleName);
        if (bundle?.Load<T>(key) is not { } asset) return null;

        // With closeBundle false, three loads from one bundle give counts of 1, 2 and 3, and so
        // need three unloads. A bundle that is already open is counted whatever closeBundle says.
        if (opened is not null) opened.AssetsCount++;
        else if (!closeBundle) _openedBundles[bundleName] = new BundleData(bundle);
        return asset;
    }

    private AssetBundle? Fetch(string bundleName) => _staticModel.GetBundleModel(bundleName) is { } record
        ? new BundleDownload(record.URL, record.HASH, record.CRC).FetchBlocking()
        : null;

    private void OnExitScene(IMessageBusEvent exit)
    {
        foreach (var key in _toCleanOnExitSceneBundles) UnloadResource(key);
        _toCleanOnExitSceneBundles.Clear();
    }

    private sealed class BundleData(AssetBundle bundle)
    {
        public AssetBundle Bundle => bundle;

        public int AssetsCount { get; set; } = 1;
    }
}
