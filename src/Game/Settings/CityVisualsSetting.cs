using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Settings;

/// <summary>The looks for one type of show, or for all others under "DEFAULT".</summary>
public sealed class CityVisualsSetting
{
    public required string ShowType { get; init; }
    public PeopleVisualsSetting[] PeopleVisuals { get; init; } = [];
    public VehicleVisualsSetting[] VehicleVisuals { get; init; } = [];

    // Loops and not predicates, which would be a new closure for every person or car that is dressed.
    public PeopleVisualsSetting? FindPeopleVisuals(KesPeopleType peopleType)
    {
        foreach (var visuals in PeopleVisuals)
        {
            if (visuals.PeopleType == peopleType) return visuals;
        }

        return null;
    }

    public VehicleVisualsSetting? FindVehicleVisuals(KesVehicleType vehicleType)
    {
        foreach (var visuals in VehicleVisuals)
        {
            if (visuals.VehicleType == vehicleType) return visuals;
        }

        return null;
    }
}
