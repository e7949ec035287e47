using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.Shows;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.UI.Menus.ShowsStats;

/// <summary>Leads from a show's results to its room, as a tap on the room would.</summary>
public sealed class ShowsStatsMenuController : MenuController<ShowsStatsMenu>, IShowsStatsMenuEventsListener
{
    [Inject] private readonly IZonesEventsListenerProxy _zonesEventsListener = null!;

    public void OnGoToShowButtonClick(ShowController show) =>
        HideMenu().OnComplete(() => _zonesEventsListener.OnZoneClicked(show.Room.RoomController));
}
