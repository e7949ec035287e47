/*
 * Sets up zone views one by one: injection, initialisation, controller, binding and level. The
 * zone must be bound and its level settled before ShowLevel runs.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Station;

/// <summary>Gives loose zone views their controllers and shows each at its first level straight away.</summary>
public sealed class KesStationViewZonePopulate(Container container, IZonesSystem zonesSystem)
{
    public void CreateZones(IEnumerable<KesZoneView> views)
    {
        foreach (var view in views)
        {
            container.Inject(view);
            view.Initialize();
            if (zonesSystem.Create(view.Id, view.TemplateId) is not KesZoneController zone)
            {
                Log.Error($"Failed to create controller for zone view {view.Id}");
                // One failed view does not stop the others.
                continue;
            }

            zone.BindView(view);
            // An initial level of 0 or less keeps the level the model already has.
            if (view.InitialLevel > 0) zone.Model.Level = view.InitialLevel;
            view.ShowLevel(zone.Model.Level);
        }
    }
}
