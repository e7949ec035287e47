/*
 * Copies the sound and music volumes from the preferences into their services, then completes at
 * once. A volume that was never stored falls back to 1.
 */
using Brantol.Core.Audio;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Applies the saved volumes.</summary>
public sealed class TaskLoadVolumeData : Task
{
    [Inject] private readonly ISoundService _sounds = null!;
    [Inject] private readonly IMusicService _music = null!;

    protected override void DoStart()
    {
        _sounds.Volume = Preferences.GetFloat(SoundService.VOLUME_ATTRIBUTE, 1);
        _music.Volume = Preferences.GetFloat(MusicService.VOLUME_ATTRIBUTE, 1);
        Complete();
    }
}
