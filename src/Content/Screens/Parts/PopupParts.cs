using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The pieces that small popups are made of.</summary>
public static class PopupParts
{
    /// <summary>A big picture over an empty paragraph.</summary>
    public static Label Message(this ScreenFrame frame, string icon)
    {
        frame.Body.Icon(new Sprite(icon), 160);
        return frame.Body.Paragraph("", TextStyle.Body with { Size = 34 }, Align.Center).Named("Message");
    }

    extension(IUiElement parent)
    {
        /// <summary>A shaded ground for a popup's picture.</summary>
        public Image Stage(Color from, Color to) =>
            parent.Shape(Color.White, Theme.CardRadius).Named("Stage").With(stage => stage.Gradient = new Gradient(from, to));

        /// <summary>A row that suggests something from the shop. Its button goes last.</summary>
        public Image Upsell(string icon, string key)
        {
            var card = parent.Card().AsRow(Theme.Padding, Theme.Padding);
            card.IconTile(new Sprite(icon), 104);
            card.Prose(key, TextStyle.Caption).Grow();
            return card;
        }
    }
}
