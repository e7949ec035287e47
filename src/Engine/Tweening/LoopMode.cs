namespace Brantol.Engine.Tweening;

/// <summary>Whether a looping tween jumps back to its start or plays back to it.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}
