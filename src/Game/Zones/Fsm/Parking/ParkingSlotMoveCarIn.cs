/*
 * Entering puts the vehicle at the start of its return path and drives it along, with this action
 * as navigation listener. The first arrival runs Park, which either plays the animation and then
 * runs FinishParking itself, or sends the vehicle along the back points, whose end is the second
 * arrival and runs FinishParking. Only FinishParking sends the finished event.
 */
using Brantol.Engine.Graphs;
using Brantol.Walk;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Drives the vehicle in from outside the city and parks it, by its animation or along the back points.</summary>
public sealed class ParkingSlotMoveCarIn : ParkingSlotFsmBaseAction, INavigationEventsListener
{
    /// <summary>True while the parking animation plays.</summary>
    public Var<bool> parkingBoolOutput = new();

    public GraphEvent finishedEvent;

    private bool _hasArrivedAtParking;

    // It comes at the end of the road, and again at the end of the back points.
    public void OnNavigationCompleted()
    {
        Runner.Run(_hasArrivedAtParking ? FinishParking() : Park());
        // Set after the choice above, so the first arrival parks and the next one finishes.
        _hasArrivedAtParking = true;
    }

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) { }

    public void OnNavigationError(string errorMessage) { }

    protected override void OnEnterInternal()
    {
        _hasArrivedAtParking = false;
        parkingBoolOutput.Value = false;
        // The list pattern also rejects an empty path, so there is a first point to teleport to.
        if (Vehicle is not { } vehicle || Parking?.GetReturnPath(ParkingSlot) is not [var start, ..] path)
        {
            Log.Error($"Parking slot {Zone.Model.Id} has no vehicle, or no way for it to drive in.");
            return;
        }

        HaltVehicle();
        vehicle.Navigation.AddExternalListener(this);
        vehicle.Navigation.Teleport(start, Quaternion.Identity);
        vehicle.Navigation.MoveThrough(path);
    }

    private IEnumerable<Wait> Park()
    {
        HaltVehicle();
        yield return Settling;
        if (Vehicle is not { View: { } view } vehicle) yield break;

        if (!view.CanParkWithAnimation())
        {
            // HaltVehicle removed the listener, and without it the second arrival would go
            // unheard.
            vehicle.Navigation.AddExternalListener(this);
            vehicle.Navigation.MoveThroughPointsWithSequence(
                [.. ParkingSlot.ParkingSlotView?.VehicleBackPoints ?? [], ParkingSlot.ParkingSpotPoint]);
            yield break;
        }

        view.PlayParkingAnimation();
        parkingBoolOutput.Value = true;
        yield return Wait.Seconds(view.GetParkingAnimationDuration());
        Runner.Run(FinishParking());
    }

    private IEnumerable<Wait> FinishParking()
    {
        parkingBoolOutput.Value = false;
        HaltVehicle();
        yield return Settling;
        // Puts the vehicle exactly on its spot, wherever the animation or the drive left it.
        PutVehicleOnSpot();
        yield return Wait.EndOfFrame;
        if (Vehicle?.View is not { } view) yield break;

        view.PlayIdleAnimation();
        Send(finishedEvent);
    }
}
