using Brantol.Kes.Game.UI.Popups.SkipNight;

namespace Brantol.Kes.Game.UI;

/// <summary>The booster button that is there while the night can be skipped.</summary>
public sealed class SkipNightButtonWidget : BoosterButton
{
    [Inject] private readonly SkipNightPopupController _skipNightPopup = null!;

    protected override void OnButtonClickedInternal() => _skipNightPopup.ShowMenu();
}
