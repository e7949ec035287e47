using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Settings;

/// <summary>The looks for one type of show, or for all others under "DEFAULT".</summary>
public sealed class CityVisualsSetting
{
    public required string ShowType { get; init; }
    public PeopleVisualsSetting[] PeopleVisuals { get; init; } = [];
    public VehicleVisualsSetting[] VehicleVisuals { get; init; } = [];

    // Every person or car that is dressed asks.
    public PeopleVisualsSetting? FindPeopleVisuals(KesPeopleType peopleType) =>
        PeopleVisuals.FirstWith(peopleType, static (visuals, type) => visuals.PeopleType == type);

    public VehicleVisualsSetting? FindVehicleVisuals(KesVehicleType vehicleType) =>
        VehicleVisuals.FirstWith(vehicleType, static (visuals, type) => visuals.VehicleType == type);
}
