/*
 * On entering the state, asks the vehicle's view to hide its driver, and logs an error when there
 * is no vehicle in the world to ask.
 */
namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Takes the driver out of the vehicle.</summary>
public sealed class ParkingSlotHideDriverVisualOnVehicle : ParkingSlotFsmBaseAction
{
    protected override void OnEnterInternal()
    {
        if (Vehicle?.View is { } view) view.TryHideDriverVisual();
        else Log.Error("Tried to disable driver visuals on parking slot vehicle, but vehicle is null");
    }
}
