namespace Brantol.Core.Gachas;

/// <summary>The kinds of prize. The server sends the members' names.</summary>
public enum GachaType
{
    NONE,
    RESOURCES,
    ITEMS,
    CHARACTERS,
    SKINS,
}
