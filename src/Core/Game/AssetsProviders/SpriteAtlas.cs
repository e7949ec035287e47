using Brantol.Engine.Rendering;

namespace Brantol.Assets;

/// <summary>A set of sprites that answers by name.</summary>
public sealed class SpriteAtlas(Func<string, Sprite?> find)
{
    /// <summary>Every picture that ships with the game.</summary>
    public static SpriteAtlas Shipped { get; } = new(Sprite.Find);

    public Sprite? GetSprite(string name) => find(name);
}
