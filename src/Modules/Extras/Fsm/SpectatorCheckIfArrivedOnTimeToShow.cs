using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Asks whether an extra has come after the call to its show and before it went on air.</summary>
public sealed class SpectatorCheckIfArrivedOnTimeToShow : ExtraPeopleFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;
    public GraphEvent alreadyEndedEvent;
    public GraphEvent showNotFoundEvent;

    protected override bool FinishesOnEnter => ExtraPerson?.Show is null;

    protected override void OnEnterInternal() => Send(ExtraPerson switch
    {
        null or { Show: null } => showNotFoundEvent,
        { Show.IsOnAir: true } => noEvent,
        { ShowSchedule.IsOnSchedule: true } => yesEvent,
        _ => alreadyEndedEvent,
    });
}
