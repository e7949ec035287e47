namespace Brantol.Assets;

/// <summary>The last link: the built-in assets by path.</summary>
public sealed class FromResourcesFolderProvider() : AssetProvider(null)
{
    public override T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class =>
        Catalog.Find<T>(name);
}
