/*
 * Shows the daily prize popup at start-up and holds the task open until the player closes it. With
 * a tutorial running or no prize available, it completes at once.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Offers a waiting daily prize, and completes when its popup has closed.</summary>
public sealed class TaskCheckDailyPrizes : Task
{
    [Inject] private readonly DailyPrizesSystem _dailyPrizes = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly DailyPrizesPopup _popup = null!;
    [Inject] private readonly DailyPrizesPopupController _popupController = null!;

    protected override void DoStart()
    {
        if (_tutorials.IsAnyTutorialRunning || !_dailyPrizes.IsDailyPrizeAvailable)
        {
            Complete();
            return;
        }

        _popupController.ShowMenu();
        _popup.onHide += OnPopupHidden;
    }

    /// <summary>
    /// Stopping early must detach the handler, or a later hide would complete a stopped task.
    /// Removing one that isn't attached does nothing.
    /// </summary>
    protected override void DoStop() => _popup.onHide -= OnPopupHidden;

    private void OnPopupHidden(Menu popup)
    {
        _popup.onHide -= OnPopupHidden;
        Complete();
    }
}
