using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>The playlist and the source that plays it, which belongs in the mixer's music group.</summary>
public sealed class MusicSettings
{
    public required SoundSource Player { get; init; }

    public Sound[] Songs { get; init; } = [];
}
