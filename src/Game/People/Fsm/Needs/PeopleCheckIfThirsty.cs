using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Gives thirst its chance and asks whether the person wants a drink, which nobody does in the event city.</summary>
public sealed class PeopleCheckIfThirsty : PeopleCheckBaseAction
{
    [Inject] private readonly ICitySystem _citySystem = null!;

    protected override bool Check() => Person.Thirst.CheckIfShouldBeThirsty() && !_citySystem.IsCurrentCityAnEvent;
}
