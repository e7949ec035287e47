using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>An action that walks a person along one of the city's streets.</summary>
public abstract class PeopleStreetBaseAction : PeopleWalkBaseAction
{
    [Inject] private readonly ICitySystem _citySystem = null!;

    protected ICityView City => _citySystem.CurrentLoadedCity?.View ?? throw new InvalidOperationException("No city is loaded.");
}
