/*
 * Picks one event on entry, trying the arms from the top: a missing extra or show gives
 * showNotFoundEvent before the schedule is looked at, and only then does IsOnSchedule decide
 * between yes and no.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Asks whether an extra's show is about to start or running.</summary>
public sealed class SpectatorCheckIfShowStartsSoon : ExtraPeopleFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;
    public GraphEvent showNotFoundEvent;

    protected override bool FinishesOnEnter => ExtraPerson?.Show is null;

    protected override void OnEnterInternal() => Send(ExtraPerson switch
    {
        null or { Show: null } => showNotFoundEvent,
        { ShowSchedule.IsOnSchedule: true } => yesEvent,
        _ => noEvent,
    });
}
