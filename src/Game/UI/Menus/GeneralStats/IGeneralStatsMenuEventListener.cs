namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>Where the player goes from the day's summary.</summary>
public interface IGeneralStatsMenuEventListener
{
    void OnSeeShowsStatsClicked();

    void OnSeeZonesStatsClicked();

    void OnSeeShowsMenuStatsClicked();
}
