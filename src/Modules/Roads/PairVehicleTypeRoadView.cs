using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Modules.Roads;

/// <summary>The road that one type of vehicle takes.</summary>
public sealed record PairVehicleTypeRoadView(KesVehicleType Key, RoadView Value);
