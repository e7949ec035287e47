/*
 * Keeps the show that the car park's reporters work for and writes that show's ids into their
 * graphs. AssociateWithShow reaches the reporters already owned, and OnReporterHired covers those
 * who come later, so hiring and association may happen in either order. It also forwards events to
 * the reporters and sends their vehicles out through the parking slot they are associated with.
 */
using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The reporters' car park. It tells them which show takes their stories.</summary>
public sealed class ReporterZoneController(KesZoneModel model) : ZoneParkingController(model)
{
    private ShowController? _show;

    public override void Dispose()
    {
        _show = null;
        base.Dispose();
    }

    public void AssociateWithShow(ShowController show)
    {
        _show = show;
        foreach (var reporter in Workers.WorkersOwned) SetReporterShowData(reporter);
    }

    public void SetReporterShowData(KesPeopleController reporter)
    {
        // Until a show is associated this does nothing; AssociateWithShow catches up on the
        // reporters skipped here.
        if (_show is not null) ShowGraph.PointAt(_show, reporter);
    }

    public void OnReporterHired(KesPeopleController reporter) => SetReporterShowData(reporter);

    public void OnReporterFired(KesPeopleController reporter) { }

    public void SendEventToReporters(string eventId)
    {
        if (!IsBuilt) return;

        // Works on a copy, because a graph's reaction to the event could change the list of owned
        // workers.
        foreach (var reporter in Workers.WorkersOwned.ToArray()) reporter.Fsm?.SendEvent(eventId);
    }

    public ZoneParkingSlotController? GetReporterParkingSlot(KesPeopleController reporter) =>
        reporter.AssociatedZone as ZoneParkingSlotController;

    public void SendReporterVehicleOut(KesPeopleController reporter)
    {
        if (GetReporterParkingSlot(reporter) is { } parkingSlot) SendVehicleOut(parkingSlot);
        else Log.Error("Couldn't send reporter out - parking slot not found");
    }

    public new sealed class Factory : Factory<KesZoneModel, ReporterZoneController>;
}
