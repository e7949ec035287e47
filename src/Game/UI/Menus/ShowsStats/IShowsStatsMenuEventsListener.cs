using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.UI.Menus.ShowsStats;

/// <summary>What the player does on the shows' results.</summary>
public interface IShowsStatsMenuEventsListener
{
    void OnGoToShowButtonClick(ShowController show);
}
