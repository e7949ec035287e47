/*
 * Looks the zone up by id and breaks it through its repairs; when no KesZoneController is found,
 * nothing happens.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Breaks a zone.</summary>
public sealed class ForceBreakZone : TutorialAction
{
    public Var<string> zoneId = new();

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override void Act() => (_zones.Find(zoneId.Value) as KesZoneController)?.Repairs.SetAsBroken();
}
