using Brantol.Engine.Audio;

namespace Brantol.Kes.Modules.Utils;

/// <summary>Gives the sound source on its node a pitch of its own, so that a row of like props does not sound as one.</summary>
public sealed class AudioSourceRandomPitch : Component
{
    public required float MinPitch { get; init; }
    public required float MaxPitch { get; init; }

    protected override void OnStart() => Node.Require<SoundSource>().Pitch = Rng.Range(MinPitch, MaxPitch);
}
