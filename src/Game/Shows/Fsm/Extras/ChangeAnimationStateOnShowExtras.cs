/*
 * Turns an animation state on or off, as the constructor argument says, for the extras that a
 * subclass supplies. A positive duration spreads the changes out in a coroutine, and otherwise
 * they happen within the call. Both ways end with finishedEvent, even when none of the extras was
 * in place, while an empty list sends only extrasNotFoundEvent.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Utils;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Sets an animation state on the extras who are in their places, together or one after another.</summary>
public abstract class ChangeAnimationStateOnShowExtras<T>(bool enable) : ShowFsmBaseAction where T : ExtraPeopleController
{
    public Var<string> animationStateName = new();
    public Var<float> stateChangeDuration = new();
    public GraphEvent extrasNotFoundEvent;
    public GraphEvent finishedEvent;

    protected abstract IReadOnlyList<T> GetExtras();

    protected sealed override void OnEnterInternal()
    {
        var extras = GetExtras();
        if (extras.Count == 0) Send(extrasNotFoundEvent);
        else if (stateChangeDuration > 0) Runner.Run(ChangeGradually(extras, animationStateName, stateChangeDuration));
        else ChangeAtOnce(extras, animationStateName);
    }

    private void ChangeAtOnce(IReadOnlyList<T> extras, string state)
    {
        foreach (var extra in extras.Where(extra => IsInPlace(extra) && CanPlay(extra, state)))
            extra.Animation.SetState(state, enable);
        Send(finishedEvent);
    }

    private IEnumerable<Wait> ChangeGradually(IReadOnlyList<T> extras, string state, float duration)
    {
        // The filter is lazy, so each extra's place is checked when their turn comes and not when
        // the coroutine starts.
        foreach (var extra in extras.ShuffleInNewList().Where(IsInPlace))
        {
            // The duration bounds each wait, not the whole run. With 4, each extra waits between 0
            // and 2 seconds, so ten extras take about 10 seconds on average.
            yield return Wait.Seconds(Rng.Range(0, duration) / 2);

            // Checked again because the extra may have been disposed of during the wait.
            if (!extra.IsDisposed) extra.Animation.SetState(state, enable);
        }

        Send(finishedEvent);
    }

    private static bool IsInPlace(T extra) => !extra.IsDisposed && extra.Model.ArrivedToShow;
}
