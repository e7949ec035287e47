using Brantol.Engine.Graphs;

namespace Brantol.People.Fsm;

/// <summary>Turns a person on the spot, which ends in NAVIGATION_COMPLETED.</summary>
public sealed class PeopleRotate : PeopleFsmBaseAction
{
    public Var<Quaternion> rotation = new();

    protected override void OnEnterInternal()
    {
        Person.Navigation.Look(rotation.Value);
        Finish();
    }
}
