using Brantol.Engine.Audio;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Machines;

/// <summary>The sounds that a machine makes as a job starts, while it runs and as it ends.</summary>
public sealed class MachineAudioController : KesZoneAudioController
{
    public Sound? StartJobClip { get; init; }
    public Sound? JobLoopClip { get; init; }
    public Sound? FinishJobClip { get; init; }

    public override void PlayStartJobClips()
    {
        SwitchTo(JobLoopClip, loop: true);
        AudioSource?.PlayOneShot(StartJobClip);
    }

    public override void PlayFinishJobClips()
    {
        Stop();
        AudioSource?.PlayOneShot(FinishJobClip);
    }
}
