using Brantol.Core.Audio;
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>The game's button. It shrinks and darkens while it is held, and clicks when it is let go, wherever that is.</summary>
public class KesButtonBase : UiComponent, IPressHandler, IHoverHandler
{
    public const float COLOR_FADE_DURATION = 0.1f;
    public const float SCALE_DURATION = 0.15f;

    private const float PressedScale = 0.9f;
    private const float PressedShade = 0.25f;
    private const float DoubleClickTime = 0.35f;
    private const float BlinkDuration = 0.7f;

    [Inject] private readonly ISoundService _soundService = null!;

    private Menu? _pressedScreen;
    private Color? _originalColor;
    private Tween? _colorTween;
    private bool _isNotifying;
    private bool _isRefusedPress;

    public event Action? onClick;

    /// <summary>Raised when a button that is switched off, in a usable screen, is pressed and let go.</summary>
    public event Action? onRefused;

    /// <summary>Raised when the button has sprung back.</summary>
    public event Action? onClickReleased;

    public required Image Background { get; init; }
    public bool ChangeSprite { get; init; }
    public Sprite? EnabledSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }
    public bool ChangeColor { get; init; }
    public Color EnabledColor { get; set; } = Color.White;
    public Color DisabledColor { get; init; } = Color.White;
    public bool AnimateOnClick { get; set; } = true;
    public Color NotificationColor { get; set; } = Color.White;

    /// <summary>Shown while the notification is on.</summary>
    public Node? NotificationBadge { get; set; }

    public UiParticles? OnClickedFx { get; set; }
    public bool UseCustomSound { get; set; }
    public string SoundName { get; set; } = "";

    /// <summary>Reads false as well while the nearest group above it is not interactable.</summary>
    public bool interactable
    {
        get => IsSwitchedOn && (ParentCanvas?.Interactable ?? true);
        set
        {
            if (IsSwitchedOn == value) return;

            IsSwitchedOn = value;
            OnInteractableSet();
        }
    }

    public double TimeLastClick { get; private set; }

    /// <summary>Whether a click now would be the second half of a double click.</summary>
    public bool WasJustClicked => TimeLastClick > 0 && Frame.Time - TimeLastClick < DoubleClickTime;

    public bool IsPressedDown { get; private set; }
    public bool IsPointerInside { get; private set; }
    public CanvasGroup? ParentCanvas { get; private set; }
    public ScrollView? ParentScroll { get; private set; }
    public bool IsHorizontalScroll => ParentScroll?.Horizontal ?? false;
    public bool IsVerticalScroll => ParentScroll?.Vertical ?? false;

    /// <summary>The button's own flag. Its look follows this alone, since nobody tells it when its group wakes again.</summary>
    protected bool IsSwitchedOn { get; private set; } = true;

    private Color OriginalColor => _originalColor ??= Background.Color;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (interactable && !IsPressedDown) StartClick();

        // A grey button that says nothing when pressed reads as broken.
        _isRefusedPress = !IsSwitchedOn && (ParentCanvas?.Interactable ?? true);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (IsPressedDown) ReleaseClick();
        if (!_isRefusedPress) return;

        _isRefusedPress = false;
        if (IsPointerInside && !IsSwitchedOn) onRefused?.Invoke();
    }

    public void OnPointerCancel(PointerEvent pointer)
    {
        _isRefusedPress = false;
        if (IsPressedDown) LetGo();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPointerInside = false;

    /// <summary>Changes the colour that it rests at.</summary>
    public void SetColorBackground(Color color)
    {
        _originalColor = color;
        ChangeBackgroundColor(color);
    }

    public void ChangeBackgroundColor(Color color) => FadeBackground(color);

    public void SetEnabledColor(Color color) => EnabledColor = color;

    public void SetNotificationOn()
    {
        if (_isNotifying) return;

        _isNotifying = true;
        NotificationBadge?.SetActive(true);
        if (_colorTween is not { IsActive: true }) Blink();
    }

    public void SetNotificationOff()
    {
        if (!_isNotifying) return;

        _isNotifying = false;
        NotificationBadge?.SetActive(false);
        _colorTween?.Kill();
        Background.Color = OriginalColor;
    }

    public void DisableParentScroll() => ParentScroll?.Enabled = false;

    public void EnableParentScroll() => ParentScroll?.Enabled = true;

    public void ShowClickFxFeedback()
    {
        OnClickedFx?.Play();
        var sound = UseCustomSound ? SoundName : ButtonBase.ClickSound;
        if (sound.Length > 0) _soundService.PlaySound(sound);
    }

    protected override void OnStart()
    {
        ParentCanvas = Node.GetInParents<CanvasGroup>();
        ParentScroll = Node.GetInParents<ScrollView>();
    }

    protected override void OnDisabled()
    {
        if (IsPressedDown) ReleaseClick();
    }

    protected virtual void StartClick()
    {
        IsPressedDown = true;
        _pressedScreen = Node.GetInParents<Menu>() is { HasFocus: true } screen ? screen : null;
        if (!AnimateOnClick) return;

        Node.KillTweens();
        Node.TweenScale(PressedScale, SCALE_DURATION).WithEase(Ease.OutQuad);
        FadeBackground(Color.Lerp(OriginalColor, Color.Black, PressedShade));
    }

    protected virtual void ReleaseClick()
    {
        LetGo();

        // Its screen may have been closed or covered while it was held.
        if (_pressedScreen is not { HasFocus: false }) OnClickDetected();
    }

    /// <summary>Ends the press without a click, also when the button has become unusable meanwhile.</summary>
    protected virtual void LetGo()
    {
        IsPressedDown = false;
        if (!AnimateOnClick) return;

        Node.KillTweens();
        Node.TweenScale(1, SCALE_DURATION).WithEase(Ease.OutBack).OnComplete(() => onClickReleased?.Invoke());
        FadeBackground(OriginalColor);
    }

    protected virtual void ShowClickAnimation() => ShowClickFxFeedback();

    protected virtual void OnClickDetected()
    {
        if (!interactable) return;

        ShowClickAnimation();
        onClick?.Invoke();
        TimeLastClick = Frame.Time;
    }

    protected virtual void OnInteractableSet()
    {
        if (ChangeSprite) Background.Sprite = IsSwitchedOn ? EnabledSprite : DisabledSprite;
        if (ChangeColor) SetColorBackground(IsSwitchedOn ? EnabledColor : DisabledColor);
    }

    private void FadeBackground(Color color)
    {
        _originalColor ??= Background.Color;
        _colorTween?.Kill();
        _colorTween = Background.TweenColor(color, COLOR_FADE_DURATION).WithEase(Ease.OutQuad).OnComplete(Blink);
    }

    private void Blink()
    {
        if (!_isNotifying || IsPressedDown) return;

        _originalColor ??= Background.Color;
        _colorTween = Background.TweenColor(NotificationColor, BlinkDuration)
            .WithEase(Ease.InOutQuad)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }
}
