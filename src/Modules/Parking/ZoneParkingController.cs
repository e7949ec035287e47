using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Roads;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Parking;

/// <summary>A parking area, whose children are its places. It knows the ways between them and the city's roads.</summary>
public class ZoneParkingController(KesZoneModel model) : KesZoneController(model)
{
    [Inject] private readonly ICitySystem _citySystem = null!;

    public ZoneParkingView? ParkingView => BaseView as ZoneParkingView;

    private ICityView? CityView => _citySystem.CurrentLoadedCity?.View;

    /// <summary>From a place out of the city; empty when the place holds no vehicle.</summary>
    public List<Vector3> GetExitPath(ZoneParkingSlotController parkingSlot)
    {
        if (parkingSlot.GetVehicle() is not { } vehicle) return [];

        List<Vector3> path = [parkingSlot.ParkingSpotPoint.Position];
        if (ParkingView?.SelectRoadToExit(vehicle.Model.Type) is { } road)
            path.AddRange(vehicle.Navigation.CalculatePathToTransitRoad(road));
        path.AddRange(WholeOf(CityView?.GetParkingExitRoad()));
        return path;
    }

    /// <summary>From outside the city to where the vehicle starts backing in; empty when the place holds no vehicle.</summary>
    public List<Vector3> GetReturnPath(ZoneParkingSlotController parkingSlot)
    {
        if (parkingSlot.GetVehicle() is not { } vehicle) return [];

        List<Vector3> path = [.. WholeOf(CityView?.GetParkingEntryRoad())];
        if (ParkingView?.SelectParkingToEnter(vehicle.Model.Type) is { } road)
            path.AddRange(road.CalculatePath(road.StartNodeIndex, road.FindClosestNode(parkingSlot.ParkingSpotPoint.Position)));
        if (parkingSlot.ParkingSlotView?.GetVehicleBackStartPoint() is { } backStart) path.Add(backStart.Position);
        return path;
    }

    /// <summary>Only checks the request: it is the place's own graph that drives a vehicle out.</summary>
    public void SendVehicleOut(ZoneParkingSlotController parkingSlot)
    {
        if (parkingSlot.GetVehicle() is null) Log.Warning("Couldn't send vehicle out - vehicle not found");
    }

    private static List<Vector3> WholeOf(IRoadView? road) => road?.CalculatePath(road.StartNodeIndex, road.EndNodeIndex) ?? [];

    public new sealed class Factory : Factory<KesZoneModel, ZoneParkingController>;
}
