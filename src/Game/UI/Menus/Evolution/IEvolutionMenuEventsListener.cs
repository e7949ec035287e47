using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.Evolution;

/// <summary>What the player does on a city's card.</summary>
public interface IEvolutionMenuEventsListener
{
    void OnGoToCity(CityController cityController);

    void OnBuyCityClicked(CityController cityController);

    void OnInfoClicked(CityController cityController);
}
