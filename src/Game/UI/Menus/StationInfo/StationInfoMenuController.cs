/*
 * Hands the city to the menu before showing it, so that the widgets are already in place.
 */
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.StationInfo;

/// <summary>Opens the presentation of a city.</summary>
public sealed class StationInfoMenuController : MenuController<StationInfoMenu>
{
    public void ShowMenu(CityModel cityModel)
    {
        Menu.SetData(cityModel);
        ShowMenu();
    }
}
