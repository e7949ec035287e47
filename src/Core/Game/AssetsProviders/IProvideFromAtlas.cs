using Brantol.Engine.Rendering;

namespace Brantol.Assets;

/// <summary>Sprites from the legacy atlas and the built-in assets only.</summary>
public interface IProvideFromAtlas
{
    Sprite? ProvideSpriteFromAtlasByName(string name);
}
