/*
 * Extends a tab with a blinking notification and a shut-off state. The blink remembers the resting
 * colours of the graphics it takes over, and switching it off gives them back. The shut-off flag
 * outlives animations: it is applied again when the tab is deselected and when it starts.
 * Initialize must run before a notification is switched on, as it fetches the blink colour.
 */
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

    private Color _notificationColor;
    /// <summary>
    /// What is blinking now, with the colours to return to. Empty means no notification, so it
    /// doubles as the on and off flag.
    /// </summary>
    private (Graphic Graphic, Color AtRest)[] _blinking = [];

    public required Label TabSelectedText { get; init; }
    public required Label TabDeselectedText { get; init; }
    public Image[] SelectedImages { get; init; } = [];
    public Image[] UnselectedImages { get; init; } = [];

    public bool interactableDisabled { get; private set; }

    // A selected tab that has a plate blinks that, and its text stays white: red letters on it could not be read.
    private IEnumerable<Graphic> SelectedGraphics => SelectedImages is [] ? [TabSelectedText] : SelectedImages;

    public override void Initialize()
    {
        base.Initialize();
        SetNotificationOff();
        _notificationColor = _colorLibrary.GetAssociatedColor(UiColors.Red);
    }

    public override void Dispose()
    {
        SetNotificationOff();
        base.Dispose();
    }

    public void SetNotificationOn()
    {
        // A second call would record half-blinked colours as the resting ones.
        if (_blinking is not []) return;

        // Graphics of both looks are included, so the blink carries on when the tab is selected or
        // deselected. The list is completed before any tween starts, while the colours are still
        // at rest.
        _blinking = [.. SelectedGraphics.Concat(UnselectedImages).Append(TabDeselectedText).Select(each => (each, each.Color))];
        foreach (var (graphic, _) in _blinking)
            graphic.TweenColor(_notificationColor, BlinkDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void SetNotificationOff()
    {
        foreach (var (graphic, atRest) in _blinking) graphic.Settle(atRest);
        // Emptied so that the next SetNotificationOn is not turned away.
        _blinking = [];
    }

    /// <summary>True shuts the tab off. The selected tab is left alone.</summary>
    public void SetInteractableDisableFix(bool active)
    {
        if (IsSelected) return;

        (interactableDisabled, interactable) = (active, !active);
        (SelectedArea.Alpha, NonSelectedArea.Alpha) = (0, active ? DisabledAlpha : 1);
    }

    /// <summary>
    /// The flag is applied again once the base animation ends, so a shut-off tab settles at an
    /// alpha of 0.6 and an open one at 1.
    /// </summary>
    public override Sequence ShowDeselected() =>
        base.ShowDeselected().AppendCallback(() => SetInteractableDisableFix(interactableDisabled));

    protected override void OnStart()
    {
        base.OnStart();
        // Carries over a flag that was set before the start.
        interactable = !interactableDisabled;
    }
}
