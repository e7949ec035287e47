namespace Brantol.Core.Audio;

/// <summary>Plays sound effects by name.</summary>
public interface ISoundService
{
    /// <summary>The player's choice, which is remembered.</summary>
    bool IsMuted { get; set; }

    /// <summary>From 0 to 1. It stays 0 while muted.</summary>
    float Volume { get; set; }

    void PlaySound(string soundName);
}
