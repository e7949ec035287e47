using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Sends an event to the vehicle's graph.</summary>
public sealed class ParkingSlotSendEventToVehicle : ParkingSlotFsmBaseAction
{
    public Var<string> eventName = new();

    protected override void OnEnterInternal() => Vehicle?.Fsm?.SendEvent(eventName.Value);
}
