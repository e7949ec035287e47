using Brantol.Zones.Primary;

namespace Brantol.Zones;

/// <summary>Binds the zone registry and the factories of a zone's parts.</summary>
public sealed class ZonesModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IZonesSystem>().To<ZonesSystem>();
        Container.BindFactory<ZoneBuildSubController.Factory>();
        Container.BindFactory<ZoneHierarchySubController.Factory>();
        Container.BindFactory<ZoneSlotsSubController.Factory>();
        Container.BindFactory<ZoneTimedJobsSubController.Factory>();
    }
}
