/*
 * Shows the pointer at the zone's focus point plus the offset, and hands Finish over as the
 * callback.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Points at a zone, and finishes when the pointer has appeared.</summary>
public sealed class ShowWorldPointerOverZone : TutorialAction
{
    public Var<string> ZoneId = new();
    public Var<Vector3> Offset = new();

    [Inject] private readonly IZonesSystem _zones = null!;
    [Inject] private readonly IWorldPointerService _pointer = null!;

    protected override bool TakesTime => true;

    protected override void Act()
    {
        // TakesTime keeps the base from finishing, and without a zone no callback would come, so
        // the graph would wait here forever.
        if (_zones.Find(ZoneId.Value) is not KesZoneController zone) Finish();
        else _pointer.ShowWorldPointer(zone.View.FocusPoint.Position + Offset.Value, Finish);
    }
}
