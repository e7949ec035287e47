/*
 * Turns pointer events into a press with feedback and then a click. OnPointerDown leads to
 * StartClick, which shrinks and shades the button and switches the parent scroll view off;
 * OnPointerUp leads to ReleaseClick, which undoes that in LetGo and then reports through
 * OnClickDetected. A cancelled pointer reaches LetGo alone. Subclasses override these steps:
 * ButtonRepeatable clicks during the hold, and TabButton selects itself first. OnStart must run
 * before a press, as it records the colour that the tweens work from.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>A button that shrinks and darkens while it is held, and clicks when it is let go, wherever that is.</summary>
public class ButtonBase : UiComponent, IPressHandler, IHoverHandler
{
    public const string ClickSound = "ui_button_click";

    protected const float AnimationDuration = 0.2f;

    private const float PressedScale = 0.9f;
    private const float PressedShade = 0.25f;

    [Inject] private readonly ISoundService _soundService = null!;

    private Color _originalColor;

    public event Action? onClick;

    /// <summary>Raised when the button has sprung back.</summary>
    public event Action? onClickReleased;

    public required Image Background { get; init; }

    public Sprite? EnabledSprite { get; init; }

    public Sprite? DisabledSprite { get; init; }

    public UiParticles? OnClickedFx { get; init; }

    public bool UseCustomSound { get; init; }

    public string SoundName { get; init; } = "";

    /// <summary>Starting the component switches this on, whatever was written before.</summary>
    public bool interactable
    {
        get;
        set
        {
            field = value;
            // With value false and no DisabledSprite the enabled one is used; when that is missing
            // too, the image keeps the sprite it has.
            Background.Sprite = (value ? EnabledSprite : DisabledSprite) ?? EnabledSprite ?? Background.Sprite;
        }
    }

    public double TimeLastClick { get; private set; }

    public bool IsPressedDown { get; private set; }

    public bool IsPointerInside { get; private set; }

    public CanvasGroup? ParentCanvas { get; private set; }

    public ScrollView? ParentScroll { get; private set; }

    public bool IsHorizontalScroll => ParentScroll?.Horizontal ?? false;

    public bool IsVerticalScroll => ParentScroll?.Vertical ?? false;

    public bool IsParentCanvasInteractable => ParentCanvas?.Interactable ?? true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (interactable && !IsPressedDown) StartClick();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => ReleaseClick();

    public void OnPointerCancel(PointerEvent pointer) => LetGo();

    public virtual void OnPointerEnter(PointerEvent pointer) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPointerInside = false;

    protected override void OnStart()
    {
        // Read once here; a colour given to the background later is replaced by this one at the
        // next release.
        _originalColor = Background.Color;
        ParentCanvas = Node.GetInParents<CanvasGroup>();
        ParentScroll = Node.GetInParents<ScrollView>();
        interactable = true;
    }

    protected override void OnDisabled()
    {
        // A button disabled in mid-press would otherwise leave the parent scroll view switched
        // off.
        if (IsPressedDown) ReleaseClick();
    }

    protected virtual void StartClick()
    {
        IsPressedDown = true;
        ParentScroll?.Enabled = false;
        Node.KillTweens();
        Node.TweenScale(PressedScale, AnimationDuration);
        // A quarter of the way to black: a channel of 0.8 goes to 0.6.
        Background.TweenColor(Color.Lerp(_originalColor, Color.Black, PressedShade), AnimationDuration);
    }

    protected virtual void ReleaseClick()
    {
        LetGo();
        OnClickDetected();
    }

    protected virtual void ShowClickAnimation()
    {
        OnClickedFx?.Play();
        _soundService.PlaySound(UseCustomSound ? SoundName : ClickSound);
    }

    protected virtual void OnClickDetected()
    {
        // Checked again because the button may have been switched off during the hold; it then
        // springs back without a click.
        if (!interactable) return;

        ShowClickAnimation();
        onClick?.Invoke();
        // Set after the handlers, which therefore still read the time of the click before.
        // ButtonRepeatable counts its delays from here.
        TimeLastClick = Frame.Time;
    }

    /// <summary>Ends the press without a click.</summary>
    protected void LetGo()
    {
        IsPressedDown = false;
        ParentScroll?.Enabled = true;
        Node.KillTweens();
        Node.TweenScale(1, AnimationDuration).WithEase(Ease.OutBack);
        Background.TweenColor(_originalColor, AnimationDuration).OnComplete(() => onClickReleased?.Invoke());
    }
}
