/*
 * Ties services to the life of a city's scene. Loading refreshes energy and header and then
 * initializes VIPs, traffic and managers, and the same three are disposed before the scene is
 * unloaded. The isTraveling flag is cleared at the end of the first step and set at the end of the
 * second, so it stays true between two cities.
 */
using Brantol.Kes.Game.CityCars;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.City;

/// <summary>Starts and stops the services that live only as long as a city's scene.</summary>
public sealed class CityListener(
    EnergyService energy,
    KesUISystem ui,
    IVipService vips,
    CityCarsSystem cars,
    ManagersService managers,
    RotatingEventsService rotatingEvents) : ICityEventListener
{
    public void OnCitySceneLoaded(CityController city)
    {
        Debug.Log("#City# Listener: OnCitySceneLoaded()");
        energy.RefreshData();
        ui.KesHeader.SetCurrentShow();
        vips.Initialize();
        cars.Initialize();
        managers.InitializeScene();
        rotatingEvents.isTraveling = false;
    }

    public void BeforeCitySceneUnloaded(CityController city)
    {
        Debug.Log("#City# Listener: OnCitySceneUnLoaded()");
        cars.Dispose();
        vips.Dispose();
        managers.Dispose();
        rotatingEvents.isTraveling = true;
    }

    /// <summary>
    /// The services were already disposed before the unload, so nothing remains to be done.
    /// </summary>
    public void OnCitySceneUnloaded(CityController city) { }
}
