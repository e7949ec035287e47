namespace Brantol.Kes.Modules.Vehicles;

/// <summary>Reads the names that vehicle types travel by.</summary>
public static class VehicleUtils
{
    public static KesVehicleType ToVehicleType(string? text) =>
        Enum.TryParse(text, out KesVehicleType type) && Enum.IsDefined(type) ? type : KesVehicleType.Unknown;
}
