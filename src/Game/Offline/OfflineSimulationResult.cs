namespace Brantol.Kes.Game.Offline;

/// <summary>What the studio earned while the game was closed. The welcome-back screen may change it before it is paid.</summary>
public sealed class OfflineSimulationResult(double offlineIncome)
{
    public double offlineIncome { get; set; } = offlineIncome;
}
