/*
 * Finds the show by its id on entry and adds one story to its reporters part, again on each new
 * entry. An unknown id adds nothing and sends showNotFoundEvent.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Hands a show one more story.</summary>
public sealed class ReporterLeaveStoryOnShow : PeopleFsmBaseAction
{
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    public Var<string> showId = new();
    public GraphEvent showNotFoundEvent;

    protected override void OnEnterInternal()
    {
        if (_showsSystem.Find(showId.Value) is { } show) show.Reporters.AddStory();
        else Send(showNotFoundEvent);
    }
}
