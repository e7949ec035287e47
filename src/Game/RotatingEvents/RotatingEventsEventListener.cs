using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Travel;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Closes a finished event's screens, and sends a player who is in its city home.</summary>
public sealed class RotatingEventsEventListener : IRotatingEventsEventListener
{
    public const string EVENT_FINISHED_DESC_KEY = "UI_EVENT_FINISHED_DESC";

    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly RotatingEventMenu _eventMenu = null!;
    [Inject] private readonly RotatingEventMenuController _eventMenuController = null!;
    [Inject] private readonly SimplePopupController _popupController = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly ITravelService _travel = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;

    // Every journey makes a new controller, so an end that came on the way to the event city is acted on again there.
    private RotatingEventController? _lastFinished;

    public string? LastStartedEventId { get; private set; }

    public void OnRotatingEventStarted(RotatingEventController controller) => LastStartedEventId = controller.Model.data.id;

    public void OnRotatingEventFinished(RotatingEventController controller)
    {
        if (controller == _lastFinished) return;

        _lastFinished = controller;
        if (_uiSystem.CanHideMenu(_eventMenu)) _eventMenuController.HideMenu();
        if (_cities.IsCurrentCityAnEvent) _uiSystem.Run(LeaveEventCity());
    }

    private IEnumerable<Wait> LeaveEventCity()
    {
        // It holds the input, and would wait for ever on a screen that was closed under it.
        while (_tutorials.IsAnyTutorialRunning) yield return Wait.NextFrame;

        // A menu cannot be hidden while it moves, and the loading popup is closed by whoever waits for the server.
        while (_uiSystem.TopMostMenu is not null || _uiSystem.IsAnyMenuTransitioning)
        {
            if (!_uiSystem.IsAnyMenuTransitioning && _uiSystem.TopMostMenu is not LoadingPopup) _uiSystem.HideTopMostMenu();

            yield return Wait.NextFrame;
        }

        if (_cities.IsCurrentCityAnEvent && !_travel.IsTraveling)
        {
            _popupController.Show(Texts.Get(EVENT_FINISHED_DESC_KEY), TravelHome);
        }
    }

    private async void TravelHome() =>
        await _travel.TravelToCity(_cities.GetLastVisitedCity(includeEvent: false)?.Model.level ?? CityModel.FirstLevel);
}
