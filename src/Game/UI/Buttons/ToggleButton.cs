/*
 * Holds the switch's value and animates its knob and colours. A click goes through Toggle, which
 * flips the value, tells listeners and plays a sound. Code that sets the state itself uses
 * SwitchTo, which is silent and lets the caller choose whether to animate and notify.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>An on and off switch with a sliding knob.</summary>
public sealed class ToggleButton : UiComponent, IClickHandler
{
    [Inject] private readonly ISoundService _soundService = null!;

    private Sequence? _sequence;

    public event Action<bool>? OnValueChanged;

    public required ToggleSwitch ToogleSwitch { get; init; }
    public required Image OnBackground { get; init; }
    public Color OnSwitchColor { get; init; } = Color.White;
    public Color OffSwitchColor { get; init; } = Color.White;
    public float BackgroundAnimationDuration { get; init; } = 0.2f;
    public required string OffSound { get; init; }
    public required string OnSound { get; init; }

    public bool isOn { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Toggle();

    public void Toggle()
    {
        SwitchTo(!isOn, inmediate: false, invokeCallback: true);
        // Played after SwitchTo, so isOn is already the new value and picks the matching sound.
        _soundService.PlaySound(isOn ? OnSound : OffSound);
    }

    public void SwitchTo(bool value, bool inmediate, bool invokeCallback)
    {
        // Set before the event below, so a listener that reads isOn sees the new value.
        isOn = value;
        ToogleSwitch.MoveSwitch(value, inmediate);
        // Raised whenever it is asked for, even if the value is the same as before.
        if (invokeCallback) OnValueChanged?.Invoke(isOn);

        // A quick second toggle would otherwise leave two sequences pulling at the same colours.
        _sequence?.Kill();
        _sequence = Tween.Sequence().WithTarget(this)
            .Append(OnBackground.TweenColor(Color.White.WithAlpha(isOn ? 1 : 0), BackgroundAnimationDuration))
            .Join(ToogleSwitch.Image.TweenColor(isOn ? OnSwitchColor : OffSwitchColor, BackgroundAnimationDuration));
        // Jumps to the end colours, to match the knob, which was placed without sliding.
        if (inmediate) _sequence.Complete();
    }
}
