using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>One message of the header's ticker: a show's name, and whether it is on air, late or next.</summary>
public sealed class ShowMarqueeWidget : UiComponent
{
    public required Node OnAirTab { get; init; }
    public required Node UpNextLabel { get; init; }
    public required Node AlertTab { get; init; }
    public required Image OnAirIcon { get; init; }
    public required Label ShowLabel { get; init; }

    public void SetShow(string show, bool onAir, bool isOnSchedule)
    {
        OnAirTab.SetActive(onAir);
        UpNextLabel.SetActive(!onAir && !isOnSchedule);
        AlertTab.SetActive(!onAir && isOnSchedule);
        ShowLabel.Text = show;

        if (onAir) OnAirIcon.Blink();
        else Tween.KillAll(OnAirIcon);
    }
}
