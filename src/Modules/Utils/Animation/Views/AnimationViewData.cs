using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation.Views;

/// <summary>The clips of one animation state: a default, and others for particular characters.</summary>
public abstract class AnimationViewData
{
    public Clip? DefaultClip { get; init; }
    public CharacterSpecificClip[] CharacterSpecificClips { get; init; } = [];

    public Clip? GetClip(string id)
    {
        foreach (var (characterId, clip) in CharacterSpecificClips)
        {
            if (characterId == id) return clip;
        }

        return DefaultClip;
    }

    public float GetClipLength(string id) => GetClip(id)?.Length ?? 0;
}
