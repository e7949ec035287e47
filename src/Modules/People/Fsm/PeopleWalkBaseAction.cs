using Brantol.Kes.Modules.Zones;
using Brantol.Modules.People.Runtime.Secondary;
using Brantol.People;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that sets a person walking and goes on at the arrival, unless its state was left meanwhile.</summary>
public abstract class PeopleWalkBaseAction : PeopleFsmBaseAction, IPeopleNavigationEventsListener
{
    private const float WalkDelay = 0.05f;

    private Action? _onArrival;

    public void OnTargetPointReached(PeopleController person)
    {
        person.Navigation.RemoveExternalEventsListener();
        var onArrival = _onArrival;
        _onArrival = null;
        if (HasPerson) onArrival?.Invoke();
    }

    public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode) { }

    public void OnLookDirectionReached(PeopleController person) { }

    public void OnNavigationError(string errorMessage) { }

    /// <summary>Whether the step after a pause is still to be taken.</summary>
    protected virtual bool MayGoOn => HasPerson;

    protected override void OnExitInternal() => _onArrival = null;

    protected void WalkTo(Vector3 point, Action onArrival)
    {
        ListenForArrival(onArrival);
        Person.Navigation.MoveTo(point);
    }

    protected void WalkThrough(IReadOnlyList<Vector3> path, Action onArrival)
    {
        ListenForArrival(onArrival);
        Person.Navigation.MoveThrough(path);
    }

    /// <summary>Stands still for a moment and then takes the next step.</summary>
    protected void AfterPause(Action step, float seconds = WalkDelay)
    {
        StopWalking();
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            if (MayGoOn) step();
        }
    }

    /// <summary>Finds the way to the start of a street path and then follows it.</summary>
    protected void JoinPath(IReadOnlyList<Vector3> path, Action onEnd) =>
        AfterPause(() => WalkTo(path[0], () => AfterPause(() => WalkThrough(path, onEnd))));

    /// <summary>The queue is not checked again on arrival: one that has closed or filled up answers QUEUE_CLOSE.</summary>
    protected void WalkIntoQueue(KesZoneController zone) => WalkTo(zone.Queue.EntryPoint, () => zone.Queue.Enter(Person));

    protected static KesZoneController? PickShortestQueue(List<KesZoneController> zones) =>
        PickLowest(zones, static zone => zone.Queue.Length);

    private void ListenForArrival(Action onArrival)
    {
        _onArrival = onArrival;
        Person.Navigation.AddExternalEventsListener(this);
    }
}
