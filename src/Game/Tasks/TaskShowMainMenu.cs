/*
 * Fills the header with current figures before showing it, then opens the main menu. The task ends
 * only when the menu calls back Complete, whereas with a tutorial running it ends at once and
 * touches neither.
 */
using Brantol.Currency;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Shows the header and the main menu, unless a tutorial is in charge of them.</summary>
public sealed class TaskShowMainMenu : Task
{
    [Inject] private readonly KesUISystem _ui = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly ICurrencyController _currency = null!;

    protected override void DoStart()
    {
        if (_tutorials.IsAnyTutorialRunning)
        {
            Complete();
            return;
        }

        var header = _ui.KesHeader;
        header.RefreshShare();
        header.RefreshProfits();
        header.ShowMoney(_currency.GetMoney(), 0, "");
        header.Show();
        _ui.ShowMainMenu(Complete);
    }
}
