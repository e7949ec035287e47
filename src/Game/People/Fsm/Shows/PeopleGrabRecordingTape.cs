/*
 * Looks the show up by its id on entry and hides the tape in its view. An unknown id sends
 * onShowNotFound, while a show without a view passes with no event.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Takes a show's tape from where it lies.</summary>
public sealed class PeopleGrabRecordingTape : PeopleFsmBaseAction
{
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    public Var<string> showId = new();
    public GraphEvent onShowNotFound;

    protected override void OnEnterInternal()
    {
        if (_showsSystem.Find(showId.Value) is { } show) show.View?.HideRecordingTape();
        else Send(onShowNotFound);
    }
}
