/*
 * On entering the state, shows the associated worker's visual in the vehicle. The worker is
 * checked first, so when both are missing only the worker's error is logged.
 */
namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Seats the place's worker at the wheel.</summary>
public sealed class ParkingSlotShowDriverVisualOnVehicle : ParkingSlotFsmBaseAction
{
    private const string Failure = "Tried to enable driver visuals on parking slot vehicle";

    protected override void OnEnterInternal()
    {
        if (Zone.Workers.WorkerAssociated is not { } driver) Log.Error($"{Failure}, but associated worker is null");
        else if (Vehicle?.View is not { } view) Log.Error($"{Failure}, but vehicle is null");
        else view.TryShowDriverVisual(driver.Model.VisualId);
    }
}
