using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>A group of the mixer whose being on or off is kept in the preferences, under the group's name.</summary>
public abstract class AudioChannel
{
    private readonly string _volumeAttribute;

    protected AudioChannel(string volumeAttribute)
    {
        _volumeAttribute = volumeAttribute;
        Volume = SavedVolume;
    }

    public bool IsMuted
    {
        get => SavedVolume <= 0;
        set => Volume = SavedVolume = value ? 0 : 1;
    }

    public float Volume
    {
        get;
        set
        {
            field = IsMuted ? 0 : value;

            // The natural logarithm is meant: fades are steeper than true decibels would make them.
            Mixer.SetDecibels(_volumeAttribute, 20 * MathF.Log(Math.Clamp(field, 0, 1) * 0.999f + 0.001f));
        }
    }

    private float SavedVolume
    {
        get => Preferences.GetFloat(_volumeAttribute, 1);
        set => Preferences.SetFloat(_volumeAttribute, value);
    }
}
