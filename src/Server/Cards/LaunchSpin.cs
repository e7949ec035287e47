/*
 * Checks that the named spin exists, is active and is within its dates, then takes its price and
 * draws the cards. Payment comes before the draw, so a player who cannot pay gets no cards.
 */
namespace Kestrafen.Server.Cards;

/// <summary>Sells a card pack and opens it.</summary>
internal sealed class LaunchSpin() : PlayerCommand("Spin/LaunchArena")
{
    protected override object Run(Call call, Player player)
    {
        var arena = call.Parameters.Integer("arena");
        var spin = call.Data.Spins.GetValueOrDefault(call.Parameters.Text("spin")) ?? throw new Refusal(ErrorCodes.SpinNotFound);
        if (!spin.Active) throw new Refusal(ErrorCodes.SpinNotActive);
        // The start second is on sale, the end second is not.
        if (call.Now < spin.StartDate || call.Now >= spin.EndDate) throw new Refusal(ErrorCodes.SpinInvalidDate);

        player.Spend(spin.Resource, spin.Amount, ErrorCodes.SpinNotEnoughResources);
        return call.PrizeReply(player, call.OpenPack(player, spin, arena));
    }
}
