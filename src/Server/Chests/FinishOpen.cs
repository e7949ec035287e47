namespace Kestrafen.Server.Chests;

/// <summary>Opens a chest whose time is up.</summary>
internal sealed class FinishOpen() : ChestCommand("ChestsService/FinishOpen", mustBeOpening: true)
{
    protected override object Run(Call call, Player player, OwnedChest chest) => OpenOnTime(call, player, chest);
}
