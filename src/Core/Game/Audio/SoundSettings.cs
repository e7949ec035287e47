using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>The sound effects, found by their names, and the source that plays them.</summary>
public sealed class SoundSettings
{
    public required SoundSource Player { get; init; }

    public Sound[] Clips { get; init; } = [];
}
