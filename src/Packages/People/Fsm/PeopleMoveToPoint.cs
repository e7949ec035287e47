using Brantol.Engine.Graphs;

namespace Brantol.People.Fsm;

/// <summary>Sets a person walking and finishes at once: the state waits for NAVIGATION_COMPLETED.</summary>
public sealed class PeopleMoveToPoint : PeopleFsmBaseAction
{
    public Var<Vector3> worldPoint = new();
    public Var<bool> hasToLook = new();
    public Var<Quaternion> rotation = new();
    public Var<bool> hasToChangeSpeed = new();
    public Var<float> speed = new();

    protected override void OnEnterInternal()
    {
        if (hasToChangeSpeed.Value) Person.BaseView?.Speed = speed.Value;
        Person.Navigation.MoveTo(worldPoint.Value, hasToLook.Value ? rotation.Value : null);
        Finish();
    }
}
