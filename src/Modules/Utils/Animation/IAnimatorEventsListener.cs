namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Hears the sound cues and endings of an animator's states.</summary>
public interface IAnimatorEventsListener
{
    void OnPlayClip(string clipName);

    void OnPlayClipOnce(string clipName);

    void OnStopAudio();

    void OnAnimationFinishedEvent();
}
