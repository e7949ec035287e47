using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Settings;

/// <summary>The looks for one type of show, or for all others under "DEFAULT".</summary>
public sealed class CityVisualsSetting
{
    public required string ShowType { get; init; }
    public PeopleVisualsSetting[] PeopleVisuals { get; init; } = [];
    public VehicleVisualsSetting[] VehicleVisuals { get; init; } = [];

    public PeopleVisualsSetting? FindPeopleVisuals(KesPeopleType peopleType) =>
        Array.Find(PeopleVisuals, visuals => visuals.PeopleType == peopleType);

    public VehicleVisualsSetting? FindVehicleVisuals(KesVehicleType vehicleType) =>
        Array.Find(VehicleVisuals, visuals => visuals.VehicleType == vehicleType);
}
