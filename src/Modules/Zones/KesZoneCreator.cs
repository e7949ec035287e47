using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Makes a live zone of every zone view in the station.</summary>
public sealed class KesZoneCreator(Container container, IZonesSystem zonesSystem)
{
    /// <summary>The views come in scene order, parents before their children.</summary>
    public void CreateZones(IEnumerable<KesZoneView> zones)
    {
        foreach (var view in zones) CreateZone(view);
    }

    private void CreateZone(KesZoneView view)
    {
        container.Inject(view);
        view.Initialize();
        if (zonesSystem.Create(view.Id, view.TemplateId) is not KesZoneController zone)
        {
            Log.Error($"Failed to create controller for zone view {view.Id}");
            return;
        }

        if (view.InitialLevel > ZoneModel.NOT_BUILT_LEVEL) zone.Model.Level = view.InitialLevel;
        zone.BindView(view);
    }
}
