using Brantol.Core;
using Brantol.Core.Game.UI;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Says at start-up that the server is closed for a while, and offers to try again.</summary>
public sealed class ServerMaintenancePopup : BouncyPopup
{
    [Inject] private readonly RestartManager _restartManager = null!;

    public void OnRetryButtonClicked() => _restartManager.Restart();
}
