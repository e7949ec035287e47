/*
 * Makes a single check on entering the state, sends one of two events and finishes in the same
 * call, so a graph that wants to keep watching has to enter it again.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Shows;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Asks whether any show's window is open, or opens within a unified duration.</summary>
public sealed class CheckIfAnyShowIsOnSchedule : GraphAction
{
    public Var<int> anticipationTime = new();
    public GraphEvent yesEvent;
    public GraphEvent noEvent;

    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly ITimeService _timeService = null!;

    protected override void OnEnter()
    {
        var now = _timeService.GameTime;
        var horizon = TimeService.AddUnifiedDurationToTime(now, anticipationTime);
        // Tests whether a window overlaps the span from now to the horizon. From 10:00 to 10:30, a
        // window of 10:20 to 11:00 counts, but one that finishes at 10:00 does not.
        var due = _showsSystem.FindFirst(show =>
            show.IsOnSchedule || show.Schedule.Any(window => horizon >= window.startTime && now < window.finishTime));
        Send(due is null ? noEvent : yesEvent);
        Finish();
    }
}
