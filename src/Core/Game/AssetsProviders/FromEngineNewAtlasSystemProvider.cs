namespace Brantol.Assets;

/// <summary>Answers from the first atlas that has the sprite. That ends the search whatever kind was asked for.</summary>
public sealed class FromEngineNewAtlasSystemProvider(SpriteAtlas[] atlases, AssetProvider nextProvider)
    : AssetProvider(nextProvider)
{
    public override T? ProvideResourceByName<T>(string name, bool closeBundle, CleanType cleanType) where T : class
    {
        foreach (var atlas in atlases)
        {
            if (atlas.GetSprite(name) is { } sprite) return sprite as T;
        }

        return base.ProvideResourceByName<T>(name, closeBundle, cleanType);
    }
}
