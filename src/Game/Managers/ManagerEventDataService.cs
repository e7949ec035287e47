/*
 * Reads the city system and the rotating events service on each call and stores nothing, so
 * answers follow the current state.
 */
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.Managers;

/// <summary>Answers from the loaded city and the rotating event.</summary>
public sealed class ManagerEventDataService(ICitySystem cities, RotatingEventsService rotatingEvents) : IManagerEventDataService
{
    public bool IsOnCityEvent => cities.IsCurrentCityAnEvent;
    public bool IsEventActive => rotatingEvents.isEventActive;
    public bool ShouldLoadEventData => rotatingEvents.shouldLoadEventCity;
}
