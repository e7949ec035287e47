/*
 * Gives a button a lasting selected state with two faces. A click runs Select, which sets the
 * flag, starts the cross-fade and raises onSelected; TabButtonsGroup listens to that and deselects
 * the other tabs. Both directions share _sequence, and callbacks inside it switch IsTransitioning,
 * which blocks clicks while it plays. Select and Deselect called from code skip that check.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>A tab, which cross-fades between two faces and changes its width when it is selected.</summary>
public class TabButton : ButtonBase, IDisposable
{
    private Sequence? _sequence;

    public event Action<TabButton>? onSelected;

    public event Action<TabButton>? onDeselected;

    public required CanvasGroup NonSelectedArea { get; init; }

    public required CanvasGroup SelectedArea { get; init; }

    /// <summary>Without one, the tab keeps its width.</summary>
    public CanvasGroup? ResizableArea { get; init; }

    public float NonSelectedWidth { get; init; }

    public float SelectedWidth { get; init; }

    public bool IsSelected { get; private set; }

    public bool IsTransitioning { get; private set; }

    /// <summary>
    /// Drops earlier listeners, so subscribe after it. The two faces are left as they are.
    /// </summary>
    public virtual void Initialize() => (onSelected, onDeselected, IsSelected) = (null, null, false);

    public virtual void Dispose() => (onSelected, onDeselected) = (null, null);

    public void Select()
    {
        IsSelected = true;
        ShowSelected();
        onSelected?.Invoke(this);
    }

    public void Deselect()
    {
        IsSelected = false;
        ShowDeselected();
        onDeselected?.Invoke(this);
    }

    public virtual Sequence ShowSelected() => CrossFade(SelectedArea, NonSelectedArea, NonSelectedWidth, SelectedWidth);

    public virtual Sequence ShowDeselected() => CrossFade(NonSelectedArea, SelectedArea, SelectedWidth, NonSelectedWidth);

    protected override void OnClickDetected()
    {
        // A tab already selected gives no sound and no onClick when pressed again.
        if (IsTransitioning || !interactable || IsSelected) return;

        // Comes before the base call, so onSelected is raised ahead of the sound and onClick.
        Select();
        base.OnClickDetected();
    }

    private Sequence CrossFade(CanvasGroup shown, CanvasGroup hidden, float startWidth, float finalWidth)
    {
        // Finishing the previous fade with its callbacks brings its faces to their end state and
        // clears IsTransitioning before the new one begins.
        _sequence?.Complete(withCallbacks: true);
        _sequence = Tween.Sequence().WithTarget(this)
            .AppendCallback(() => IsTransitioning = true)
            .Append(UIAnimations.FadeIn(shown, AnimationDuration))
            .Join(UIAnimations.FadeOut(hidden, AnimationDuration));
        if (ResizableArea is { } area)
        {
            _sequence.Join(area.Node.Get<LayoutElement>() is null
                ? UIAnimations.ResizeHorizontal(area, startWidth, finalWidth, AnimationDuration)
                : UIAnimations.ResizeHorizontalLayout(area, startWidth, finalWidth, AnimationDuration));
        }

        return _sequence.AppendCallback(() => IsTransitioning = false);
    }
}
