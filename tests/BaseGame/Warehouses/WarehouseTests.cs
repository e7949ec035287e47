/*
 * Checks that references to characters not yet registered stay pending in the warehouses and are
 * linked once the target arrives.
 */
using Brantol.Core;

namespace Brantol.Tests.BaseGame;

public sealed class WarehouseTests
{
    private readonly CharacterWarehouse _characters = new();

    [Fact]
    public void EvolutionTargetIsLinkedOnceItIsRegistered()
    {
        var cub = Add("cub", evolvesInto: "bear");
        // False means that a reference is still open, here the one from cub to bear.
        Assert.False(_characters.ResolvePending());

        var bear = Add("bear");
        Assert.Same(bear, cub.EvolutionTarget);
    }

    [Fact]
    public void PlayerHoldsEachFoundCharacterOnceHoweverManyPassesItTakes()
    {
        var players = new PlayerWarehouse(_characters);
        var player = new Player { Data = new PlayerDynamicModel { ownedCharactersId = ["late", "early"] } };
        players.Register("me", player);

        var early = Add("early");
        Assert.False(players.ResolvePending());

        var late = Add("late");
        Assert.True(players.ResolvePending());
        // The player's list names "late" first, but characters are held in the order they were
        // found, and the second pass does not add "early" again.
        Assert.Equal([early, late], player.OwnedCharacters);
    }

    private Character Add(string id, string? evolvesInto = null)
    {
        var character = new Character(
            new CharacterStaticModel { evolution_target = evolvesInto, hp = [1, 1], hp_curve = "flat" },
            new CharacterDynamicModel { id = id },
            new Dictionary<string, LevelingStaticModel> { ["flat"] = new() { curve = [1] } },
            []);
        _characters.RegisterAndResolve(id, character);
        return character;
    }
}
