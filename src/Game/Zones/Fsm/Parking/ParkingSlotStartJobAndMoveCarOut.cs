using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Parking;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Starts the job that times a trip, and drives the vehicle out of the city.</summary>
public sealed class ParkingSlotStartJobAndMoveCarOut : ParkingSlotFsmBaseAction
{
    public Var<float> addedWaitTime = new();

    /// <summary>The seconds after which the vehicle must start back to be in when the job ends. It may be negative.</summary>
    public Var<float> timeOutsideOutput = new();

    protected override void OnEnterInternal()
    {
        if (Vehicle is not { } vehicle || Parking is not { } parking)
        {
            Log.Error($"Parking slot {Zone.Model.Id} has no vehicle, or no way for it to drive out.");
            return;
        }

        var job = Zone.Jobs.CreateJob([Zone.Workers.WorkerAssociated?.ZoneJob], ParkingSlot.ParkingSpotPoint);
        job.Start();

        var returnTime = vehicle.Navigation.GetPathTravelTime(parking.GetReturnPath(ParkingSlot));
        timeOutsideOutput.Value = job.Model.Duration - returnTime - addedWaitTime.Value;
        Runner.Run(DriveOut(parking));
    }

    private IEnumerable<Wait> DriveOut(ZoneParkingController parking)
    {
        HaltVehicle();
        yield return Settling;
        PutVehicleOnSpot();
        yield return Settling;
        Vehicle?.Navigation.MoveThrough(parking.GetExitPath(ParkingSlot));
    }
}
