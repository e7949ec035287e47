using Brantol.Engine.Audio;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The sounds of a zone. It sits under the zone's view, not in a look.</summary>
public class KesZoneAudioController : Component
{
    public SoundSource? AudioSource { get; init; }
    public Sound? BrokenClip { get; init; }

    public virtual void PlayStartJobClips() { }

    public virtual void PlayFinishJobClips() { }

    public void PlayBrokenClip() => SwitchTo(BrokenClip, loop: false);

    public void Stop() => AudioSource?.Stop();

    /// <summary>Stops what plays, and starts the clip if there is one, over and over or once.</summary>
    protected void SwitchTo(Sound? clip, bool loop)
    {
        Stop();
        if (AudioSource is null || clip is null) return;

        AudioSource.Clip = clip;
        AudioSource.Loop = loop;
        AudioSource.Play();
    }
}
