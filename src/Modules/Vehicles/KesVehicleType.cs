namespace Brantol.Kes.Modules.Vehicles;

/// <summary>The kinds of vehicle. They are created and pooled by these names.</summary>
public enum KesVehicleType
{
    Unknown,
    Car,
    SpectatorBus,
    ReporterVehicle,
}
