namespace Brantol.People.Fsm;

/// <summary>Takes a person out of the world and the registry.</summary>
public sealed class PeopleDespawn : PeopleFsmBaseAction
{
    protected override void OnEnterInternal()
    {
        PeopleSystem.Despawn(Person.Model.Id);
        Finish();
    }
}
