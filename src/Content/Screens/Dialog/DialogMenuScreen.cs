/*
 * Builds the dialogue screen: a shade, a speech panel and the picture of a presenter who is filmed
 * elsewhere in the scene. A CameraPicture joins the two places, as its sprite is shown here while
 * PresenterStage points a camera at it. The root starts hidden, and the shade, panel and figure
 * start at alpha 0, so the DialogMenu that receives their groups has to bring them in.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Dialog;

namespace Brantol.Kes.Content.Screens.Dialog;

/// <summary>The presenter rises at the foot of the window, and speaks from a panel beside her.</summary>
public static class DialogMenuScreen
{
    public static DialogMenu Build(UiNode parent)
    {
        var root = parent.ScreenRoot(nameof(DialogMenu)).Hidden();
        var shade = root.Shape(Color.White, radius: 0).Named("Shade").Fill();
        shade.Gradient = new Gradient(Theme.Dimmer.WithAlpha(0), Theme.Dimmer.WithAlpha(0.45f));
        shade.Group().Alpha = 0;

        var panel = root.Panel(Theme.Card, Theme.PanelRadius, shadow: 24).Named("Speech").Sized(1480, 290).At(Anchor.Bottom, 270);
        panel.Group().Alpha = 0;
        // A square of 60 turned by 45 degrees makes the tail. Turned about its centre, it reaches
        // about 42 to each side. With the centre 4 inside the panel's left edge, a tip of about 38
        // sticks out.
        panel.Shape(Theme.Card, 8).Sized(60).At(Anchor.Left, -30).Rect.With(tail =>
        {
            (tail.Pivot, tail.AnchoredPosition) = (Anchor.Center, new Vector2(4, 40));
            tail.LocalEulerAngles = new Vector3(0, 0, 45);
        });
        panel.Pill("", Theme.Alert, height: 64, style: TextStyle.Action).At(Anchor.TopLeft, 44, 34).Hug(height: false)
            .Label.Localized("UI_PRESENTER_NAME");
        // The right inset of 130 keeps the text off the arrow, which takes up 72 + 32 = 104 from
        // that edge.
        var message = panel.Paragraph("", TextStyle.Body with { Size = 42 }).Named("Message").Fill(new Insets(56, 44, 130, 28));
        var arrow = panel.Shape(Theme.Selected).Named("Next").Sized(72).At(Anchor.BottomRight, -32, 28);
        arrow.Icon(Icons.Arrow).Fill(18).Rect.Add(new GrowLoop { GrowingPercent = 15 });

        var picture = new CameraPicture(720, 860);
        // The figure meets the panel exactly: its right edge is at -830 + 360 = -470 from the
        // middle, and the panel's left edge is at 270 - 740 = -470. Change a width or an offset
        // and the other side must follow.
        var figure = root.Icon(picture.Sprite).Named("Presenter").Sized(720, 860).At(Anchor.Bottom, -830);
        figure.Group().Alpha = 0;
        // The presenter's stage goes beside the canvas, under the canvas's own parent, and not
        // into the interface. The canvas must therefore have a parent node.
        return root.Add(new DialogMenu
        {
            CharactersPerSecond = 55,
            BackgroundContainer = shade.Group(),
            BackgroundButton = root.Panel(Color.Clear, radius: 0).Named("DialogBackgroundButton").Fill().Rect.Add<Button>(),
            NextMessageArrow = arrow.Rect,
            MessageContainer = panel.Group(),
            LabelCanvasGroup = message.Group(),
            MessageLabel = message,
            RenderCanvasGroup = figure.Group(),
            CharacterDisplayer = PresenterStage.Build(root.Require<Canvas>().Root.Node.Parent!, picture),
        });
    }
}
