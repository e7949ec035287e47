/*
 * Builds the provider chain from back to front: each new link takes the one before it as its
 * fallback, so the bundle link, made last, is asked first. General requests enter there and fall
 * through until a link answers. ProvideSpriteFromAtlasByName enters further down, at the legacy
 * atlas, and so passes over the bundles and the newer atlases.
 */
using Brantol.Core;
using Brantol.Engine.Rendering;
using Brantol.Messaging;

namespace Brantol.Assets;

/// <summary>Looks for an asset in the bundles, the atlases, the legacy atlas and the built-in assets, in that order.</summary>
public sealed class AssetManager : IAssetProvider, IProvideFromAtlas, IDisposable
{
    private const string NoAtlas = "#AssetManager# Atlas is not created!";

    private readonly FromAtlasProvider? _fromAtlas;
    private readonly FromBundleProvider _fromBundles;

    public AssetManager(IMessageBus bus, IGameStaticModel staticModel, CustomAtlasSettings atlasSettings)
    {
        AssetProvider chain = new FromResourcesFolderProvider();
        if (chain.ProvideResourceByName<Atlas>(Atlas.CatalogPath, closeBundle: false, CleanType.MANUAL) is { } atlas)
        {
            atlas.Setup();
            chain = _fromAtlas = new FromAtlasProvider(atlas, chain);
        }
        else
        {
            Log.Error(NoAtlas);
        }

        chain = new FromEngineNewAtlasSystemProvider(atlasSettings.Atlases.BuildAtlases, chain);
        _fromBundles = new FromBundleProvider(bus, staticModel, chain);
        // Comes last because these loads go through _fromBundles. MANUAL keeps them off the list
        // that is unloaded when a scene ends.
        foreach (var name in atlasSettings.Atlases.BundleAtlasesNames)
        {
            ProvideResourceByName<SpriteAtlas>(name, cleanType: CleanType.MANUAL);
        }
    }

    public T? ProvideResourceByName<T>(string? name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class => name is null ? null : _fromBundles.ProvideResourceByName<T>(name, closeBundle, cleanType);

    public bool UnloadResource(string name) => _fromBundles.UnloadResource(name);

    public Sprite? ProvideSpriteFromAtlasByName(string name)
    {
        // Without the legacy atlas the answer is null, even for a sprite that the built-in assets
        // hold.
        if (_fromAtlas is null) Log.Error(NoAtlas);
        return _fromAtlas?.ProvideResourceByName<Sprite>(name, closeBundle: false, CleanType.ON_EXIT_SCENE);
    }

    public void Dispose() => _fromBundles.Dispose();
}
