namespace Brantol.People.Fsm;

/// <summary>Stops a person where it stands.</summary>
public sealed class PeopleStopMoving : PeopleFsmBaseAction
{
    protected override void OnEnterInternal()
    {
        Person.Navigation.Stop();
        Finish();
    }
}
