using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI;

/// <summary>A ring in the world that shows how far a job has come. The ring faces the camera by itself.</summary>
public sealed class ProgressCircleWidget : Component
{
    private const float Duration = 0.2f;

    private bool _isHiding;
    private Tween? _scale;
    private Action? _onHidden;

    public required ProgressRing FillRenderer { get; init; }
    public float VisibleSize { get; init; } = 0.5f;

    public bool IsVisible => Node.ActiveInHierarchy;

    public void Show()
    {
        // A pooled ring may be wanted again while it still shrinks.
        if (IsVisible && !_isHiding) return;

        Node.SetActive(true);
        Scale(VisibleSize, Ease.OutBack);
    }

    public void Hide()
    {
        if (IsVisible) Scale(0, Ease.InBack).OnComplete(_onHidden ??= HideInmediatly);
    }

    public void HideInmediatly()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(false);
    }

    public void SetProgress(float progress) => FillRenderer.Fill = progress;

    private ValueTween<Vector3> Scale(float size, Ease ease)
    {
        _isHiding = size == 0;
        Node.KillTweens();
        // Made from the last, since every job shows and hides its ring.
        var scale = Node.TweenScale(size, Duration, _scale).WithEase(ease, UIAnimations.Bounciness);
        _scale = scale;
        return scale;
    }
}
