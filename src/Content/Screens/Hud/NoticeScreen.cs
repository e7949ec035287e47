using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>A band at the foot of the window for news about the game itself, over every screen, that the pointer passes through.</summary>
public static class NoticeScreen
{
    private const float Height = 96;

    public static NoticeWidget Build(UiNode root)
    {
        var band = root.Shape(Theme.Alert, PanelSprite.Round).Named("Notice").At(Anchor.Bottom, y: 200).High(Height);
        band.AsRow(20, new Insets(36, 0)).Hug(height: false).Hidden().Icon(new Sprite("hud_warning"), 52);
        var message = band.Line("", TextStyle.Strong.In(Color.White));
        return band.Rect.Add(new NoticeWidget
        {
            CanvasGroup = band.Group(),
            Message = message,
            Background = band,
            WarningColor = Theme.Alert,
            GoodColor = Theme.Gain,
        });
    }
}
