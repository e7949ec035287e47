/*
 * Clears what a show's graph has set going on a group of people. The base action looks up the show
 * and calls OnEnterInternal, which asks the subclass's GetPeople whom to stop, then finishes the
 * action.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Stops some of the show's people: their walks, the listed animation states and their slot animations.</summary>
public abstract class ShowCleanAnimationStatesBase<T> : ShowFsmBaseAction where T : KesPeopleController
{
    public Var<string>[] animationStateNames = [];
    public GraphEvent peopleNotFoundEvent;

    protected abstract IReadOnlyList<T> GetPeople();

    protected sealed override void OnEnterInternal()
    {
        var people = GetPeople().Where(person => !person.IsDisposed).ToList();
        // An empty list, as when there is no show, raises the event, and the loop below then does
        // nothing.
        if (people.Count == 0) Send(peopleNotFoundEvent);
        foreach (var person in people)
        {
            // The listener goes before Stop, so it hears nothing of the halt.
            person.Navigation.RemoveExternalEventsListener();
            person.Navigation.Stop();
            // Names that the person's animator lacks are skipped, as is everyone without a view.
            foreach (var state in animationStateNames.Where(state => CanPlay(person, state)))
                person.Animation.DisableState(state);
            person.SlotAnimation.StopCurrentSlotAnimation();
        }
    }
}
