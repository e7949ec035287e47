namespace Kestrafen.Server.Chests;

/// <summary>Opens a closed chest for the price of its whole time.</summary>
internal sealed class OpenInstantly() : ChestCommand("ChestsService/OpenInstantly", mustBeOpening: false)
{
    protected override object Run(Call call, Player player, OwnedChest chest) =>
        OpenEarly(call, player, chest, TemplateOf(call, chest).TimeToOpen);
}
