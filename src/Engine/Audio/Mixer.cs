namespace Brantol.Engine.Audio;

/// <summary>The levels of the groups that sounds play in.</summary>
public static class Mixer
{
    public const string Music = "MusicVolume";
    public const string Effects = "EffectsVolume";

    private const float Silence = -80;

    /// <summary>Hears every sound that starts, with or without a device.</summary>
    public static event Action<Sound> Played
    {
        add => Runtime.Local<Voices>().Played += value;
        remove => Runtime.Local<Voices>().Played -= value;
    }

    public static float GetDecibels(string group) => Runtime.Local<Voices>().Decibels.GetValueOrDefault(group);

    public static void SetDecibels(string group, float decibels) => Runtime.Local<Voices>().Decibels[group] = decibels;

    internal static float GainOf(string group) => GetDecibels(group) is > Silence and var level ? MathF.Pow(10, level / 20) : 0;
}
