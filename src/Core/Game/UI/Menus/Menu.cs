/*
 * Carries a screen through initialising, showing, focus, hiding and disposal, with hooks for the
 * subclass's part. Show and Hide build a sequence of start callback, subclass animation and finish
 * callback; the callbacks keep IsVisible, IsTransitioning and the canvas group in step, and the
 * finish raises onShow or onHide. Focus is separate: GainFocus and LoseFocus connect and
 * disconnect the handlers, and showing a menu does not focus it. UISystem calls these in order,
 * and also drives Tick and the back key.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>
/// The base of every screen and popup, on a node with a canvas and a canvas group. Its handlers are connected only
/// while it has the focus.
/// </summary>
public abstract class Menu : UiComponent, IDisposable
{
    public event MenuEvent? onShow;

    public event MenuEvent? onHide;

    public event MenuEvent? onCloseButtonClicked;

    public Button? CloseButton { get; init; }

    public Canvas Canvas => field ??= Node.Require<Canvas>();

    public CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public bool IsInitialized { get; private set; }

    public bool IsSubscribedToEvents { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsTransitioning { get; private set; }

    public bool HasFocus { get; private set; }

    /// <summary>The seconds it has been ticked since its last animated show finished.</summary>
    public float VisibleElapsedTime { get; private set; }

    public int SortingOrder => Canvas.SortingOrder;

    public void Initialize()
    {
        if (IsInitialized) return;

        InitializeInternal();
        // A node left active counts as visible, so Show is refused until the menu is hidden;
        // UISystem hides its main menu straight after this.
        IsVisible = Node.ActiveInHierarchy;
        IsInitialized = true;
    }

    public virtual void Dispose()
    {
        // Handlers are disconnected first, before DisposeInternal releases anything they might
        // use. Initialize may run again afterwards.
        UnSubscribeToEvents();
        DisposeInternal();
        (IsInitialized, HasFocus) = (false, false);
    }

    public void SubscribeToEvents()
    {
        // Lets GainFocus be called twice without connecting a handler twice.
        UnSubscribeToEvents();
        CloseButton?.Clicked += OnCloseButtonClicked;
        SubscribeToEventsInternal();
        IsSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        // Keeps UnSubscribeToEventsInternal paired with an earlier subscription, so subclasses
        // need no check of their own.
        if (!IsSubscribedToEvents) return;

        UnSubscribeToEventsInternal();
        CloseButton?.Clicked -= OnCloseButtonClicked;
        IsSubscribedToEvents = false;
    }

    public void GainFocus()
    {
        HasFocus = true;
        SubscribeToEvents();
        GainFocusInternal();
    }

    public void LoseFocus()
    {
        HasFocus = false;
        UnSubscribeToEvents();
        LoseFocusInternal();
    }

    /// <summary>The show, which plays by itself. One that is refused only logs, and still completes.</summary>
    public Sequence Show()
    {
        // IsTransitioning turns true when StartShow runs, not when this returns; UISystem covers
        // the gap with its own list of transitions.
        if (IsTransitioning) return Refuse("is transitioning. Show");
        if (IsVisible) return Refuse("is already visible. Show");

        return NewSequence().AppendCallback(StartShow).Append(ShowInternal()).AppendCallback(FinishShow);
    }

    /// <summary>The hide, which plays by itself. One that is refused only logs, and still completes.</summary>
    public Sequence Hide()
    {
        if (IsTransitioning) return Refuse("is transitioning. Hide");
        if (!IsVisible) return Refuse("is already hidden. Hide");

        return NewSequence().AppendCallback(StartHide).Append(HideInternal()).AppendCallback(FinishHide);
    }

    /// <summary>
    /// Takes effect whatever the state, raises no onShow and leaves the canvas group to
    /// ShowInstantlyInternal.
    /// </summary>
    public void ShowInstantly()
    {
        PreShow();
        (IsVisible, IsTransitioning) = (true, false);
        ShowInstantlyInternal();
        PostShow();
    }

    public void HideInstantly()
    {
        PreHide();
        (IsVisible, IsTransitioning) = (false, false);
        HideInstantlyInternal();
        PostHide();
    }

    public void Tick(float deltaTime)
    {
        // An animation changes IsVisible only at its end, so a menu ticks while it hides but not
        // while it shows.
        if (!IsVisible) return;

        VisibleElapsedTime += deltaTime;
        TickInternal(deltaTime);
    }

    /// <summary>Moves the screen to an order. The canvases inside it keep their distance from it.</summary>
    public void ChangeSortOrder(string layerName, int order)
    {
        // Read before the loop, which moves this canvas too. From 100 to 201 the shift is 101, and
        // an inner canvas at 102 goes to 203.
        var shift = order - Canvas.SortingOrder;
        (Canvas.OverrideSorting, Canvas.SortingLayer) = (true, layerName);
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true)) canvas.SortingOrder += shift;
    }

    public void OnAndroidBackButtonClicked()
    {
        // With a close button, the back key has an effect here only while Clicked is subscribed;
        // without one the handler is called directly.
        if (CloseButton is null) OnCloseButtonClicked();
        else CloseButton.Click();
    }

    public virtual void OnCloseButtonClicked() => onCloseButtonClicked?.Invoke(this);

    protected abstract void InitializeInternal();

    protected abstract void DisposeInternal();

    protected abstract void SubscribeToEventsInternal();

    protected abstract void UnSubscribeToEventsInternal();

    /// <summary>Builds the screen's animation. It runs before <see cref="PreShow"/>, and must change nothing yet.</summary>
    protected abstract Sequence ShowInternal();

    /// <summary>Builds the screen's animation. It runs before <see cref="PreHide"/>, and must change nothing yet.</summary>
    protected abstract Sequence HideInternal();

    protected abstract void ShowInstantlyInternal();

    protected abstract void HideInstantlyInternal();

    protected virtual void PreShow() { }

    protected virtual void PostShow() { }

    protected virtual void PreHide() { }

    protected virtual void PostHide() { }

    protected virtual void TickInternal(float deltaTime) { }

    protected virtual void GainFocusInternal() { }

    protected virtual void LoseFocusInternal() { }

    private Sequence NewSequence() => Tween.Sequence().WithTarget(this);

    private Sequence Refuse(string reason) =>
        NewSequence().AppendCallback(() => Debug.LogWarning($"#UI# Element {Node.Name} {reason} operation ignored."));

    /// <summary>
    /// The group blocks hits while it is not interactable, so taps during the animation neither
    /// work the menu nor reach what lies behind it.
    /// </summary>
    private void StartShow()
    {
        Debug.Log($"#UI# Trying to show element {Node.Name}");
        PreShow();
        IsTransitioning = true;
        (CanvasGroup.Interactable, CanvasGroup.BlocksHits) = (false, true);
    }

    private void FinishShow()
    {
        Debug.Log($"#UI# Element {Node.Name} finished showing.");
        (IsVisible, IsTransitioning) = (true, false);
        CanvasGroup.Interactable = true;
        VisibleElapsedTime = 0;
        // The flags are settled by now, so a listener may call Hide without being refused.
        PostShow();
        onShow?.Invoke(this);
    }

    private void StartHide()
    {
        Debug.Log($"#UI# Trying to hide element {Node.Name}");
        PreHide();
        IsTransitioning = true;
        // BlocksHits is left alone until FinishHide, so taps do not fall through a menu that is
        // still in view.
        CanvasGroup.Interactable = false;
    }

    private void FinishHide()
    {
        Debug.Log($"#UI# Element {Node.Name} finished hidding.");
        (IsVisible, IsTransitioning) = (false, false);
        (CanvasGroup.Interactable, CanvasGroup.BlocksHits) = (true, false);
        PostHide();
        onHide?.Invoke(this);
    }
}
