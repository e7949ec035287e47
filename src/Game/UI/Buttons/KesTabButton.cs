using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>A tab that can blink for attention, and be shut off.</summary>
public sealed class KesTabButton : TabButton
{
    private const float BlinkDuration = 0.5f;
    private const float DisabledAlpha = 0.6f;

    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    private Color _defaultTabTextColor;
    private Color _notificationColor;
    private bool _notificationActive;

    public required Label TabSelectedText { get; init; }
    public required Label TabDeselectedText { get; init; }
    public Image[] SelectedImages { get; init; } = [];
    public Image[] UnselectedImages { get; init; } = [];

    public bool interactableDisabled { get; private set; }

    private Graphic[] SelectedGraphics => [.. SelectedImages, TabSelectedText];
    private Graphic[] UnselectedGraphics => [.. UnselectedImages, TabDeselectedText];

    public override void Initialize()
    {
        base.Initialize();
        SetNotificationOff();
        _notificationColor = _colorLibrary.GetAssociatedColor(UiColors.Red);
        _defaultTabTextColor = TabDeselectedText.Color;
    }

    public override void Dispose()
    {
        SetNotificationOff();
        base.Dispose();
    }

    public void SetNotificationOn()
    {
        if (_notificationActive) return;

        _notificationActive = true;
        foreach (var graphic in SelectedGraphics.Concat(UnselectedGraphics))
            graphic.TweenColor(_notificationColor, BlinkDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void SetNotificationOff()
    {
        if (!_notificationActive) return;

        _notificationActive = false;
        Settle(SelectedGraphics, Color.White);
        Settle(UnselectedGraphics, _defaultTabTextColor);
    }

    /// <summary>True shuts the tab off. The selected tab is left alone.</summary>
    public void SetInteractableDisableFix(bool active)
    {
        if (IsSelected) return;

        (interactableDisabled, interactable) = (active, !active);
        (SelectedArea.Alpha, NonSelectedArea.Alpha) = (0, active ? DisabledAlpha : 1);
    }

    public override Sequence ShowDeselected() =>
        base.ShowDeselected().AppendCallback(() => SetInteractableDisableFix(interactableDisabled));

    protected override void OnStart()
    {
        base.OnStart();
        interactable = !interactableDisabled;
    }

    private static void Settle(Graphic[] graphics, Color color)
    {
        foreach (var graphic in graphics)
        {
            Tween.KillAll(graphic);
            graphic.Color = color;
        }
    }
}
