using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Sends an event when a zone stands or is being built. No gameplay event tells of a build's start.</summary>
public sealed class CheckIfZoneBuildStarted : TutorialAction
{
    public Var<string> zoneId = new();
    public GraphEvent yesEvent;

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override void Act()
    {
        if (_zones.Find(zoneId.Value) is KesZoneController { IsBuilt: true } or KesZoneController { Build.IsBuilding: true })
            Send(yesEvent);
    }
}
