/*
 * Turns a player's owned ids into Character references by looking each one up in the injected
 * warehouse.
 */
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Core;

/// <summary>The players, each linked to the characters that it owns.</summary>
public sealed class PlayerWarehouse(IWarehouse<Character> charactersWarehouse) : DataWarehouse<Player>
{
    protected override bool ResolveReferences(Player model)
    {
        var foundAll = true;
        foreach (var id in model.Data.ownedCharactersId ?? [])
        {
            // A missing id only lowers the result while the rest are still linked, and Contains
            // keeps a second pass from adding duplicates.
            if (charactersWarehouse.Find(id) is not { } character) foundAll = false;
            else if (!model.OwnedCharacters.Contains(character)) model.OwnedCharacters.Add(character);
        }

        return foundAll;
    }
}
