namespace Brantol.Engine.Tweening;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuint,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,

    /// <summary>Goes there and back, as many legs as its amount: an even number ends where it began.</summary>
    Flash,
}
