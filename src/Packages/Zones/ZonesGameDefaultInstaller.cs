using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>Binds the default zone ports, for a game that has no zone classes of its own.</summary>
public sealed class ZonesGameDefaultInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IZoneControllerFactory>().To<ZoneControllerDefaultFactory>();
        Container.Bind<IZoneModelFactory>().To<ZoneModelDefaultFactory>();
        Container.Bind<IZonesInSceneService>().To<ZonesInSceneDefaultService>();
        Container.Bind<IZoneSettings>().ToInstance(new ZoneDefaultSettings());
        Container.Bind<ISlotControllerFactory>().To<SlotControllerDefaultFactory>();
        Container.Bind<IZoneBuildJobViewsPool>().To<ZoneBuildJobViewsDefaultPool>();
        Container.Bind<IZoneTimedJobEffectsService>().To<ZoneTimedJobEffectsDefaultService>();
    }
}
