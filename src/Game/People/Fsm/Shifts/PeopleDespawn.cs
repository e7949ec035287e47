using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Removes a person for good. An extra goes back through its spawner, so that its show hears of it.</summary>
public sealed class PeopleDespawn : PeopleFsmBaseAction
{
    [Inject] private readonly IShowExtrasSpawnService _extrasSpawnService = null!;

    protected override void OnEnterInternal()
    {
        if (Person is ExtraPeopleController extra) _extrasSpawnService.DespawnExtra(extra);
        else PeopleSystem.Despawn(Person.Model.Id);
    }
}
