/*
 * Receives named events from animation clips, and the end of animations, and hands them to the
 * listener set last. A clip event comes in through OnClipEvent, is parsed to an EventName and goes
 * through Send to the matching method; code that already has the enum value calls Send directly.
 * With no listener set, cues are dropped silently.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Carries the cues of the animations on and below its node to one listener.</summary>
public class AnimatorEventsProxy : Component, IAnimationFinishedListener, IClipEventListener
{
    private IAnimatorEventsListener? _listener;

    /// <summary>The cues, which a clip signals by these names.</summary>
    public enum EventName
    {
        /// <summary>
        /// Clips refer to these members by their text, so renaming one breaks the clips that signal
        /// it.
        /// </summary>
        PlayClip,
        PlayClipOnce,
        StopAudio,
    }

    public void SetEventsListener(IAnimatorEventsListener listener) => _listener = listener;

    public void RemoveEventsListener() => _listener = null;

    public void PlayClip(string clipName) => _listener?.OnPlayClip(clipName);

    public void PlayClipOnce(string clipName) => _listener?.OnPlayClipOnce(clipName);

    public void StopAudio() => _listener?.OnStopAudio();

    public void OnAnimationFinished() => _listener?.OnAnimationFinishedEvent();

    public void OnClipEvent(string name, string argument)
    {
        // The match is case-sensitive: PlayClip is recognised, playclip is logged as unknown.
        if (Enum.TryParse<EventName>(name, out var eventName)) Send(eventName, argument);
        else Log.Error($"A clip under {Node.Path} signals the unknown event {name}.");
    }

    public void Send(EventName eventName, string clipName)
    {
        switch (eventName)
        {
            case EventName.PlayClip:
                PlayClip(clipName);
                break;
            case EventName.PlayClipOnce:
                PlayClipOnce(clipName);
                break;
            case EventName.StopAudio:
                // Stopping needs no clip, so the name passed along is ignored.
                StopAudio();
                break;
        }
    }
}
