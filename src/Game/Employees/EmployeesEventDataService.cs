/*
 * Each property asks the city system or the rotating events service anew on every read and keeps
 * no copy, so two reads can differ. StarEmployeesCreatorService checks IsOnCityEvent before it
 * spawns any star.
 */
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees.Secondary;

namespace Brantol.Kes.Game.Employees;

/// <summary>Answers the staff's questions about the event city.</summary>
public sealed class EmployeesEventDataService : IEmployeesEventDataService
{
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    public bool IsOnCityEvent => _citySystem.IsCurrentCityAnEvent;

    public bool IsEventActive => _rotatingEvents.isEventActive;

    public bool ShouldLoadEventData => _rotatingEvents.shouldLoadEventCity;
}
