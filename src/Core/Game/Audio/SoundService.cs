/*
 * Indexes the configured clips by name once, at construction, and plays a requested clip as a
 * one-shot on the shared source. Muting and volume come from the base channel.
 */
using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>Plays effects, which may overlap, on the effects channel.</summary>
public sealed class SoundService(SoundSettings settings) : AudioChannel(VOLUME_ATTRIBUTE), ISoundService
{
    public const string VOLUME_ATTRIBUTE = Mixer.Effects;

    /// <summary>
    /// DistinctBy keeps the first clip of a repeated name, where ToDictionary alone would throw.
    /// </summary>
    private readonly Dictionary<string, Sound> _clips =
        settings.Clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    public void PlaySound(string soundName)
    {
        if (_clips.TryGetValue(soundName, out var clip)) settings.Player.PlayOneShot(clip);
        else Debug.LogWarning($"#Audio# No audio clip with name {soundName} found in sound settings. Ignoring play operation.");
    }
}
