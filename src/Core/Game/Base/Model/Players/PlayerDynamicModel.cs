namespace Brantol.Core;

/// <summary>The ids of what a player owns.</summary>
public class PlayerDynamicModel
{
    public string[]? ownedCharactersId;
    public string[]? ownedItemsId;
    public string[]? ownedBuildingsId;
}
