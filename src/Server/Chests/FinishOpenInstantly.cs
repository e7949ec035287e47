namespace Kestrafen.Server.Chests;

/// <summary>Opens a chest for the price of the time that it has left, which is nothing if that ran out on the way.</summary>
internal sealed class FinishOpenInstantly() : ChestCommand("ChestsService/FinishOpenInstantly", mustBeOpening: true)
{
    protected override object Run(Call call, Player player, OwnedChest chest) =>
        OpenEarly(call, player, chest, chest.finishOpenTime - call.Now);
}
