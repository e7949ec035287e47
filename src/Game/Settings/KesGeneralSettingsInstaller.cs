/*
 * Hands ready-made settings objects to the container, so that the services which ask for these
 * types share the instances configured here. The properties have to be filled in by an object
 * initializer, before InstallBindings reads them.
 */
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.TimeToGems;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Zones;
using Brantol.Time;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Settings;

/// <summary>Binds the settings of the game scene's services.</summary>
public sealed class KesGeneralSettingsInstaller : Installer
{
    /// <summary>
    /// This one and the zone and time settings fall back to a default instance. The other four are
    /// required, and an initializer that leaves one out does not compile.
    /// </summary>
    public SaveService.Settings SaveSettings { get; init; } = new();
    public KesZoneSettings ZonesSettings { get; init; } = new();
    public required KesPeopleViewsPoolService.Settings PeoplePoolSettings { get; init; }
    public required VehicleViewsPool.Settings VehiclesSettings { get; init; }
    public TimeService.Settings TimeSettings { get; init; } = new();
    public required TimeToGemsService.Settings TimeToGemsSettings { get; init; }
    public required OfflineService.Settings OfflineSettings { get; init; }

    public override void InstallBindings()
    {
        Container.Bind<SaveService.Settings>().ToInstance(SaveSettings);
        // Bound under the interface, unlike the others, so a consumer has to ask for IZoneSettings
        // and not for KesZoneSettings.
        Container.Bind<IZoneSettings>().ToInstance(ZonesSettings);
        Container.Bind<KesPeopleViewsPoolService.Settings>().ToInstance(PeoplePoolSettings);
        Container.Bind<VehicleViewsPool.Settings>().ToInstance(VehiclesSettings);
        Container.Bind<TimeService.Settings>().ToInstance(TimeSettings);
        Container.Bind<TimeToGemsService.Settings>().ToInstance(TimeToGemsSettings);
        Container.Bind<OfflineService.Settings>().ToInstance(OfflineSettings);
    }
}
