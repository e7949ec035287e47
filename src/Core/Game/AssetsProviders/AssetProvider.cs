namespace Brantol.Assets;

/// <summary>A link of the provider chain, which passes on whatever it does not answer.</summary>
public abstract class AssetProvider(AssetProvider? nextProvider) : IDisposable
{
    public virtual T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class =>
        nextProvider?.ProvideResourceByName<T>(name, closeBundle, cleanType);

    public virtual bool UnloadResource(string name) => nextProvider?.UnloadResource(name) ?? false;

    public virtual void Dispose()
    {
    }
}
