/*
 * Turns the buttons of the event screen into travel or a visit to the shop. Both journeys go
 * through HideAndTravel, which closes the menu first.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>Takes the player to the event's city and back.</summary>
public sealed class RotatingEventMenuController : MenuController<RotatingEventMenu>, IRotatingEventMenuEventsListener
{
    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;
    [Inject] private readonly ITravelService _travelService = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    /// <summary>
    /// Event cities are left out, or the way back could lead to the event again. With no earlier
    /// city on record the first level is used.
    /// </summary>
    public void OnReturnButtonClick() =>
        HideAndTravel(_citySystem.GetLastVisitedCity(includeEvent: false)?.Model.level ?? CityModel.FirstLevel);

    public void OnEnterButtonClick()
    {
        // If the event has ended since the screen opened, the press does nothing.
        if (_rotatingEventsService.eventController is { } running) HideAndTravel(running.Model.template.cityLevel);
    }

    public void OnVipButtonClick() => UiSystem.shopMenuController.Open().FocusOnEvent();

    private void HideAndTravel(int cityLevel) => HideMenu().OnComplete(() => _travelService.TravelToCity(cityLevel));
}
