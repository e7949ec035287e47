namespace Brantol.Kes.Modules.Vehicles;

/// <summary>The live state of a vehicle.</summary>
public sealed class VehicleModel(int id, string type)
{
    public int Id { get; } = id;

    /// <summary>The name of a <see cref="KesVehicleType"/>.</summary>
    public string Type { get; } = type;

    public int GroupId { get; init; }

    public sealed class Factory : Factory<int, string, VehicleModel>;
}
