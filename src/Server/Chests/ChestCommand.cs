/*
 * Carries the steps that chest commands share. The sealed Run finds the chest by the request's id,
 * checks that its state fits the command and hands it to the subclass's Run, which may open it
 * through OpenOnTime or OpenEarly. Both of these end in Open, which draws the prizes, pays them
 * out and removes the chest.
 */
using brantol.resources;
using Kestrafen.Server.Users;

namespace Kestrafen.Server.Chests;

/// <summary>A command on one chest, which must be opening already or must not be.</summary>
internal abstract class ChestCommand(string path, bool mustBeOpening) : PlayerCommand(path)
{
    /// <summary>The client's copy of the clock may be this far ahead.</summary>
    private const int ClockSlack = 1;

    protected static ChestDefinition TemplateOf(Call call, OwnedChest chest) =>
        call.Data.Chests.GetValueOrDefault(chest.templateId) ?? throw new Refusal(ErrorCodes.ChestsInvalidTemplateId);

    /// <summary>
    /// With a slack of 1, a chest due at 100 opens from 99 on.
    /// </summary>
    protected static object OpenOnTime(Call call, Player player, OwnedChest chest) =>
        call.Now + ClockSlack < chest.finishOpenTime
            ? throw new Refusal(ErrorCodes.ChestsInvalidTime)
            : Open(call, player, chest);

    protected static object OpenEarly(Call call, Player player, OwnedChest chest, long secondsLeft)
    {
        // The conversion takes an int, so a longer wait is clamped to that range instead of
        // wrapping round.
        var price = call.Data.NewPriceList()
            .CalculateConversionToPremium(ResourcesWarehouse.Time, int.CreateSaturating(secondsLeft));
        player.Spend(call.Data.PremiumResource, price, ErrorCodes.ChestsNotEnoughResources);
        return Open(call, player, chest);
    }

    protected sealed override object Run(Call call, Player player)
    {
        var chest = player.Holdings.Chests.GetValueOrDefault(call.Parameters.Text("id"))
            ?? throw new Refusal(ErrorCodes.ChestsInvalidInstanceId);
        return chest.isOpening == mustBeOpening ? Run(call, player, chest) : throw new Refusal(ErrorCodes.ChestsInvalidState);
    }

    protected abstract object Run(Call call, Player player, OwnedChest chest);

    private static object Open(Call call, Player player, OwnedChest chest)
    {
        // The loot table is indexed directly because ChestDefinition.Check has required it at
        // load.
        var prizes = call.Data.LootTables[TemplateOf(call, chest).Gacha].Draw(call.Random);
        var fragments = player.Holdings.Fragments;
        foreach (var prize in prizes)
        {
            // Anything but a resource is a character here, as LootTable.Check admits just these
            // two types.
            if (prize.type == LootTable.Resources) player.Grant(prize.json!, prize.value);
            else fragments[prize.json!] = fragments.GetValueOrDefault(prize.json!) + prize.value;
        }

        player.Holdings.Chests.Remove(chest.id);
        return new
        {
            player = call.UserRecord(player),
            dynamicData = new { characters = player.CharacterRecords(call.Data) },
            prizes,
        };
    }
}
