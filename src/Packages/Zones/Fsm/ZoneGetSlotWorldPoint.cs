using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Reads where a slot is and which way it faces.</summary>
public sealed class ZoneGetSlotWorldPoint : ZoneSlotAction
{
    public Var<Vector3> storeWorldPoint = new();
    public Var<Quaternion> storeRotation = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot()?.View is not { } view) return;

        storeWorldPoint.Value = view.Position;
        storeRotation.Value = view.Rotation;
    }
}
