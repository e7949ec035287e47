using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>What the two pointers' animations have in common.</summary>
public static class PointerAnimation
{
    /// <summary>The animator's bool that plays a pointer in and out.</summary>
    public const string IsVisible = "IsVisible";

    private const string TweenId = "UI";

    public static Sequence Sequence(Component pointer) => Tween.Sequence().WithId(TweenId).WithTarget(pointer);
}
