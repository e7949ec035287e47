using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Sends an event as soon as a zone stands or is being built. It never finishes.</summary>
public sealed class WatchForZoneBuildStart : GraphAction
{
    public Var<string> zoneId = new();
    public GraphEvent startedEvent;

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override void OnEnter() => OnUpdate();

    protected override void OnUpdate()
    {
        if (_zones.Find(zoneId.Value) is KesZoneController zone && (zone.IsBuilt || zone.Build.IsBuilding)) Send(startedEvent);
    }
}
