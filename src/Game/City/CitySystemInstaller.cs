/*
 * Registers the city system together with the classes that answer its interfaces for events,
 * scenes, static data and saves. City models, controllers and vehicle subcontrollers are bound as
 * factories, to be made on request, while the other types are bound directly.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Station;

namespace Brantol.Kes.Game.City;

/// <summary>Binds the city system and the game's side of its ports.</summary>
public sealed class CitySystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ICityEventListener>().To<CityListener>();
        Container.Bind<ICitySceneService>().To<CitySceneService>();
        Container.Bind<ICityStaticDataService>().To<CityStaticDataService>();
        Container.Bind<ICityPersistentLoadService>().To<CityPersistentLoadService>();
        Container.BindFactory<CityModel.Factory>();
        Container.BindFactory<CityController.Factory>();
        Container.BindFactory<CityVehiclesSubController.Factory>();
        Container.Bind<CitiesDictionary>();
        Container.Bind<KesStationController>();
        Container.Bind<ICitySystem>().To<CitySystem>();
    }
}
