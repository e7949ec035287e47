namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Stops the vehicle wherever it is and puts it on its spot.</summary>
public sealed class ParkingSlotTeleportCarToSlot : ParkingSlotFsmBaseAction
{
    protected override void OnEnterInternal() => PutVehicleOnSpot();
}
