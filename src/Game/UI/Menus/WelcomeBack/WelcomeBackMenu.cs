using Brantol.Kes.Game.Offline;

namespace Brantol.Kes.Game.UI.Menus.WelcomeBack;

/// <summary>Shows what the studio made while the player was away. Whoever opens it pays that out when it has closed.</summary>
public sealed class WelcomeBackMenu : KesMenu
{
    public required WelcomeBalanceWidget BalanceWidget { get; init; }
    public required WelcomeLimitWidget LimitWidget { get; init; }

    public void SetData(OfflineSimulationResult simulationResult) => BalanceWidget.SetData(simulationResult);

    public void Refresh() => BalanceWidget.Refresh();

    protected override void PreShow()
    {
        BalanceWidget.Initialize();
        LimitWidget.Initialize();
    }

    protected override void PreHide()
    {
        BalanceWidget.Dispose();
        LimitWidget.Dispose();
    }

    protected override void TickInternal(float deltaTime) => BalanceWidget.Tick(deltaTime);
}
