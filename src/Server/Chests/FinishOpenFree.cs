namespace Kestrafen.Server.Chests;

/// <summary>Opens a free chest whose time is up.</summary>
internal sealed class FinishOpenFree() : ChestCommand("FreeChestsService/FinishOpen", mustBeOpening: true)
{
    protected override object Run(Call call, Player player, OwnedChest chest) =>
        chest.isFree ? OpenOnTime(call, player, chest) : throw new Refusal(ErrorCodes.ChestsInvalidInstanceId);
}
