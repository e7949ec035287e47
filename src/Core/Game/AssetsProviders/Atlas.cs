using Brantol.Engine.Rendering;

namespace Brantol.Assets;

/// <summary>The legacy atlas: sprites under names of its own, of which the first of each counts.</summary>
public sealed class Atlas
{
    /// <summary>Where the asset manager expects it among the built-in assets.</summary>
    public const string CatalogPath = "SpriteAtlas";

    private readonly Dictionary<string, Sprite> _atlasDict = [];

    public List<SpriteData> SpritesData { get; } = [];

    /// <summary>Makes the listed sprites available, those added since the last time included.</summary>
    public void Setup()
    {
        foreach (var (sprite, name) in SpritesData) _atlasDict.TryAdd(name, sprite);
    }

    public Sprite? GetSprite(string name) => _atlasDict.GetValueOrDefault(name);

    public void AddSprite(string name, Sprite sprite)
    {
        if (!SpritesData.Exists(data => data.Name == name)) SpritesData.Add(new SpriteData(sprite, name));
    }

    /// <summary>A sprite and the name that it goes by in the atlas.</summary>
    public sealed record SpriteData(Sprite Sprite, string Name);
}
