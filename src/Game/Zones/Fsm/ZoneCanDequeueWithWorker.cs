using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Asks whether someone is waiting and the zone's worker stands at its post.</summary>
public sealed class ZoneCanDequeueWithWorker : ZoneFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;

    private bool IsWorkerAtPost =>
        Zone.Slots.Slots.Find(static slot => slot.Is(KesSlotType.ForInternalWorker) && !slot.IsFree) is { } post
        && FindPerson(post.PersonId) is { BaseView.IsMoving: false };

    protected override void OnEnterInternal() => Send(Queue is { Length: > 0 } && IsWorkerAtPost ? yesEvent : noEvent);
}
