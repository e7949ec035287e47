using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>Swaps the day's summary for one of the screens with its details.</summary>
public sealed class GeneralStatsMenuController : MenuController<GeneralStatsMenu>, IGeneralStatsMenuEventListener
{
    public void OnSeeShowsStatsClicked() => HideMenu().OnComplete(() => UiSystem.showsStatsMenuController.ShowMenu());

    public void OnSeeZonesStatsClicked() => HideMenu().OnComplete(() => UiSystem.statsMenuController.Show(false));

    public void OnSeeShowsMenuStatsClicked() => HideMenu().OnComplete(() => UiSystem.statsMenuController.Show(true));
}
