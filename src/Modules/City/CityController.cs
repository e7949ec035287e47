/*
 * Has two lifetimes, one inside the other. Initialize and Dispose cover the station and the
 * vehicles controller, while InitializeScene and DisposeScene cover what lives in the loaded
 * scene: the view, its timed elements and the vehicles. The scene calls use the vehicles
 * controller, so they belong between Initialize and Dispose.
 */
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Vip;
using Brantol.Kes.Modules.Zones;
using Brantol.Time.Primary;

namespace Brantol.Kes.Modules.City;

/// <summary>One city: brings its scene, station and parked vehicles up and takes them down.</summary>
public sealed class CityController(
    CityModel model,
    KesStationController station,
    CityVehiclesSubController.Factory vehiclesFactory,
    ICitySceneService sceneService,
    ICityEventListener listener,
    ICityPersistentLoadService loadService,
    ISceneFinder sceneFinder,
    KesZoneResolver zoneResolver,
    IVipService vipService,
    ITimeService timeService)
{
    public const string ViewTag = "CityView";

    private const float SettleSeconds = 0.01f;

    public CityModel Model { get; } = model;

    /// <summary>There from <see cref="Initialize"/> to <see cref="Dispose"/>.</summary>
    public CityVehiclesSubController Vehicles { get; private set; } = null!;

    public ICityView? View { get; private set; }

    /// <summary>
    /// Pads the level to two digits: level 7 gives C07 and the event's 99 gives C99.
    /// </summary>
    public string CityCode { get; } = $"C{model.level:00}";

    public void Initialize()
    {
        station.Initialize();
        Vehicles = vehiclesFactory.Create(this);
    }

    public void Dispose()
    {
        station.Dispose();
        Vehicles = null!;
    }

    public void Tick(float deltaTime)
    {
        station.Tick(deltaTime);
        vipService.Tick(deltaTime);
        Vehicles.Tick(deltaTime);
    }

    public async AsyncTask InitializeScene()
    {
        await sceneService.LoadScene(Model.staticModel.sceneName);
        station.InitializeScene();
        await Wait.Seconds(SettleSeconds);

        SetUpView();
        zoneResolver.ResolveHierarchy();
        // A failed load is only logged, and the city still opens. Vehicles come after it because
        // they are placed only on slots that are built at that moment.
        Debug.Log(loadService.TryLoadPersistentModel() ? "#CITY# Loaded successfully!" : "#CITY# Load failed!");
        Vehicles.CreateVehicles();
        // Listeners hear of the scene last, when the view and the vehicles have been set up.
        listener.OnCitySceneLoaded(this);
    }

    public async AsyncTask DisposeScene()
    {
        // The elements are reached through the view, so they leave the time service before the
        // view is let go. A city without a view has none to remove.
        foreach (var element in View?.TimeScheduledElements ?? []) timeService.Unregister(element);
        listener.BeforeCitySceneUnloaded(this);
        // Vehicles go before the station's scene, since removing them still asks the zones for
        // their built slots.
        Vehicles.DestroyVehicles();
        station.DisposeScene();
        View = null;

        await sceneService.UnloadScene();
        listener.OnCitySceneUnloaded(this);
    }

    private void SetUpView()
    {
        View = sceneFinder.FindImplementationWithTag<ICityView>(ViewTag);
        // A scene without a tagged view still loads, but gets no camera bounds, pathfinding
        // refresh or timed elements from here.
        if (View is null) return;

        View.Initialize();
        View.SetupCameraBounds();
        View.RefreshPathfinding();
        foreach (var element in View.TimeScheduledElements) timeService.Register(element);
    }

    public sealed class Factory : Factory<CityModel, CityController>;
}
