namespace Brantol.Assets;

/// <summary>Answers from the legacy atlas. A sprite's name ends the search whatever kind was asked for.</summary>
public sealed class FromAtlasProvider(Atlas atlas, AssetProvider nextProvider) : AssetProvider(nextProvider)
{
    public override T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class =>
        atlas.GetSprite(name) is { } sprite ? sprite as T : base.ProvideResourceByName<T>(name, closeBundle, cleanType);
}
