/*
 * Picks the road for a vehicle type out of two tables, one for entering and one for leaving. The
 * string overloads turn the name into a type first and then share the same lookup.
 */
using Brantol.Kes.Modules.Roads;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Parking;

/// <summary>A parking area in the scene, with its roads in and out. A kind of vehicle without any takes the cars'.</summary>
public sealed class ZoneParkingView : KesZoneView
{
    private const KesVehicleType DefaultVehicleType = KesVehicleType.Car;

    public required IReadOnlyDictionary<KesVehicleType, RoadView> EnterRoads { get; init; }
    public required IReadOnlyDictionary<KesVehicleType, RoadView> ExitRoads { get; init; }

    public IRoadView? SelectParkingToEnter(KesVehicleType vehicleType) => Select(EnterRoads, vehicleType);

    public IRoadView? SelectParkingToEnter(string vehicleType) => SelectParkingToEnter(VehicleUtils.ToVehicleType(vehicleType));

    public IRoadView? SelectRoadToExit(KesVehicleType vehicleType) => Select(ExitRoads, vehicleType);

    public IRoadView? SelectRoadToExit(string vehicleType) => SelectRoadToExit(VehicleUtils.ToVehicleType(vehicleType));

    /// <summary>
    /// A type with no road of its own gets the Car road from the same table; if that is missing too
    /// the result is null, which callers must handle.
    /// </summary>
    private static RoadView? Select(IReadOnlyDictionary<KesVehicleType, RoadView> roads, KesVehicleType vehicleType) =>
        roads.GetValueOrDefault(vehicleType) ?? roads.GetValueOrDefault(DefaultVehicleType);
}
