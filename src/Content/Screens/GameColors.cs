using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Utils;

namespace Brantol.Kes.Content.Screens;

/// <summary>The colours that screens ask for by key.</summary>
public static class GameColors
{
    public static ColorLibrary Library() => new()
    {
        DefaultColor = Theme.Selected,
        Colors =
        [
            (UiColors.Green, Color.Hex(0x27ad5d)),
            (UiColors.Red, Theme.Alert),
            (UiColors.Grey, Color.Hex(0x7d87ab)),
            (UiColors.RealGrey, Theme.Muted),
            (UiColors.Blue, Theme.Selected),
        ],
    };
}
