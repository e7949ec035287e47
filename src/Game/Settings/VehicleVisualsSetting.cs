using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Settings;

/// <summary>The looks of one kind of vehicle.</summary>
public sealed class VehicleVisualsSetting : BlueprintVisualsSettingBase
{
    public required KesVehicleType VehicleType { get; init; }
}
