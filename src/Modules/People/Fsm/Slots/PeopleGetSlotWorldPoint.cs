/*
 * Copies the position and rotation of a slot's view into two graph variables. Without a slot or a
 * view, both keep their earlier values and no event is sent.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Reads where a slot is and which way it faces.</summary>
public sealed class PeopleGetSlotWorldPoint : PeopleFsmBaseAction
{
    public Var<string> zoneId = new();
    public Var<int> slotId = new();
    public Var<Vector3> storeWorldPoint = new();
    public Var<Quaternion> storeRotation = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot(zoneId.Value, slotId.Value)?.View is not { } view) return;

        storeWorldPoint.Value = view.Position;
        storeRotation.Value = view.Rotation;
    }
}
