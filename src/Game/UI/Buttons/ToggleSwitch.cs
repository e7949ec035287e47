using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>The knob of a switch, which slides between two places that are anchored as it is.</summary>
public sealed class ToggleSwitch : UiComponent
{
    public event Action<bool>? OnValueChanged;

    public required Image Image { get; init; }
    public required UiNode OffTransform { get; init; }
    public required UiNode OnTransform { get; init; }
    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public void MoveSwitch(bool value, bool inmediate)
    {
        Node.KillTweens();
        OnValueChanged?.Invoke(value);

        var place = (value ? OnTransform : OffTransform).AnchoredPosition;
        if (inmediate) Rect.AnchoredPosition = place;
        else Rect.TweenAnchoredPosition(place, Duration).WithEase(Ease);
    }
}
