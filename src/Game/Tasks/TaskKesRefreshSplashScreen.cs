using brantol;
using Brantol.Game;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Game.Tasks;

/// <summary>The splash task, with a popup of its own for a server under maintenance.</summary>
public sealed class TaskKesRefreshSplashScreen : TaskRefreshSplashScreen
{
    public required ServerMaintenancePopup ServerMaintenancePopup { get; init; }

    public override void ShowError(int errorCode)
    {
        if (errorCode == ErrorCodes.ServerUnderMaintenance) Open(ServerMaintenancePopup);
        else base.ShowError(errorCode);
    }

    [Inject]
    private void PreparePopup() => Prepare(ServerMaintenancePopup);
}
