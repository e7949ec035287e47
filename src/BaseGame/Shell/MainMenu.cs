using Brantol.Core.Game.UI;

namespace Brantol.Game;

/// <summary>The template's heads-up screen.</summary>
public class MainMenu : PlainMenu
{
    // TODO: add OnVideoAdsButtonClick, which asks VideoAdSystem for a video at "MAIN_MENU", once that service exists.

    /// <summary>The template has no sales screen behind this button.</summary>
    public void OnSalesButtonClicked() { }
}
