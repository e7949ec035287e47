/*
 * Relays animation cues from the look being worn: sound cues go to the audio controller and the
 * end of an animation to the view. The view hands itself over once per initialization, and
 * attaches the proxy of each look it puts on.
 */
using Brantol.Kes.Modules.Utils.Animation;

namespace Brantol.Kes.Modules.People;

/// <summary>Passes the cues of a look's animations to the person's voice and view.</summary>
public sealed class KesPeopleAnimatorEventsListener : Component, IAnimatorEventsListener
{
    private KesPeopleView? _peopleView;

    public KesPeopleAudioController? AudioController { get; init; }

    public void Initialize(KesPeopleView view) => _peopleView = view;

    public void SetProxy(AnimatorEventsProxy? proxy) => proxy?.SetEventsListener(this);

    public void OnPlayClip(string clipName) => AudioController?.OnPlayClip(clipName);

    public void OnPlayClipOnce(string clipName) => AudioController?.OnPlayClipOnce(clipName);

    public void OnStopAudio() => AudioController?.OnStopAudio();

    public void OnAnimationFinishedEvent() => _peopleView?.OnAnimationFinished();
}
