namespace Brantol.Assets;

/// <summary>Sprites and blueprints by name.</summary>
public interface IAssetProvider
{
    /// <summary>The asset of that kind and name, or null.</summary>
    T? ProvideResourceByName<T>(string? name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class;

    /// <summary>Whether anything was held for that name.</summary>
    bool UnloadResource(string name);
}
