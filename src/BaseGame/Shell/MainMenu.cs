using Brantol.Core.Game.UI;
using Brantol.Core.Video;

namespace Brantol.Game;

/// <summary>The template's heads-up screen.</summary>
public class MainMenu : PlainMenu
{
    [Inject] private readonly VideoAdSystem _videos = null!;

    public void OnVideoAdsButtonClick() => _videos.ShowVideo("MAIN_MENU", null);

    /// <summary>The template has no sales screen behind this button.</summary>
    public void OnSalesButtonClicked() { }
}
