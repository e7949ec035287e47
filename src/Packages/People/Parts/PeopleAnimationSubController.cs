/*
 * Turns requests for animations and states into calls on the view's animator and keeps one
 * listener for the end of the latest. BindView subscribes this object to the view's animation
 * events, which come back through OnAnimationFinished and are passed on to that listener. Without
 * a view a request moves nothing, though its listener still takes the place of the previous one.
 */
using Brantol.Engine.Animation;
using Brantol.People.Secondary;

namespace Brantol.People;

/// <summary>Drives a person's animator. Only the listener of the latest request hears that an animation has finished.</summary>
public sealed class PeopleAnimationSubController(PeopleController people) : IPeopleAnimationEventsListener
{
    public const string WalkSpeedParameter = "walk_speed";
    public const string IsMovingParameter = "isMoving";

    private IPeopleView? _view;
    private IPeopleAnimationEventsListener? _listener;

    private Animator? Animator => people.BaseView?.Animator;

    public void BindView(IPeopleView view)
    {
        _view = view;
        view.ListenToAnimationEvents(this);
    }

    public void UnbindView()
    {
        _view?.StopListeningToAnimationEvents();
        _view = null;
    }

    public void SetMovementSpeed(float speed) => Animator?.SetFloat(WalkSpeedParameter, speed);

    public void PlayAnimation(string name, IPeopleAnimationEventsListener? listener = null)
    {
        _listener = listener;
        Animator?.Play(name);
    }

    public void PlayOneShotAnimation(string triggerName, IPeopleAnimationEventsListener? listener = null)
    {
        _listener = listener;
        Animator?.SetTrigger(triggerName);
    }

    public void EnableState(string parameterName, IPeopleAnimationEventsListener? listener = null) =>
        SetState(parameterName, true, listener);

    public void DisableState(string parameterName, IPeopleAnimationEventsListener? listener = null) =>
        SetState(parameterName, false, listener);

    public void SetState(string parameterName, bool value, IPeopleAnimationEventsListener? listener = null)
    {
        // Changing a state without a listener also drops whoever waits for an earlier animation,
        // who then hears nothing of its end.
        _listener = listener;
        Animator?.SetBool(parameterName, value);
    }

    public void OnAnimationFinished()
    {
        // Cleared before the call, so that a listener which starts another animation from its
        // callback keeps the registration it has just made.
        var listener = _listener;
        _listener = null;
        listener?.OnAnimationFinished();
    }

    public sealed class Factory : Factory<PeopleController, PeopleAnimationSubController>;
}
