using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.UI.Menus.Evolution;

/// <summary>Travels to the chosen city, or presents it.</summary>
public sealed class EvolutionMenuController : MenuController<EvolutionMenu>, IEvolutionMenuEventsListener
{
    [Inject] private readonly ITravelService _travelService = null!;

    public void OnGoToCity(CityController cityController) =>
        HideMenu().OnComplete(() => _travelService.TravelToCity(cityController.Model.level));

    /// <summary>The first journey to a city is what unlocks it.</summary>
    public void OnBuyCityClicked(CityController cityController) => OnGoToCity(cityController);

    public void OnInfoClicked(CityController cityController) => UiSystem.stationInfoMenuController.ShowMenu(cityController.Model);
}
