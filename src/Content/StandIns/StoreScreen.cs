/*
 * Asks the player to confirm one product and passes the result to the caller's callback: true from
 * the confirm button, false from cancel, the close button or Escape. Overlay.Close ignores calls
 * after the first, so a double click can't answer twice.
 */
using Brantol.Core.InApp;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The store's confirmation, which says plainly that nothing is charged.</summary>
internal sealed class StoreScreen : IStoreScreen
{
    public void Confirm(StoreProduct product, Action<bool> onAnswer)
    {
        var overlay = Overlay.Open(nameof(StoreScreen), () => onAnswer(false));
        var body = overlay.Frame("UI_STORE_TITLE", 1100).Body;

        var card = body.Card().AsRow(28, Theme.Padding);
        card.IconTile(new Sprite("service_bag"), 160);
        var about = card.Column(6).Grow();
        about.Line(product.Title, TextStyle.Figure).Named("Product");
        // The product's own price text fills the format; nothing here parses or converts it.
        about.Line(Texts.Format("UI_STORE_LIST_PRICE", Texts.DefaultTable, product.PriceText), TextStyle.Caption);
        card.Line(Texts.Get("UI_STORE_FREE"), TextStyle.Display.In(Theme.Gain));

        body.Line(Texts.Get("UI_STORE_NO_CHARGE"), TextStyle.Heading, Align.Center);
        body.Paragraph(Texts.Get("UI_STORE_EXPLANATION"), TextStyle.Body, Align.Center);

        var buttons = body.Row(justify: Align.Center);
        buttons.TextButton("CancelButton", Texts.Get("UI_STORE_CANCEL"), Theme.Muted).Wide(360)
            .Clickable().Clicked += overlay.Dismiss;
        // Close disables the overlay and destroys its node before the caller hears true.
        buttons.TextButton("ConfirmButton", Texts.Get("UI_STORE_CONFIRM"), Theme.Buy, Icons.Check).Wide(480)
            .Clickable().Clicked += () => overlay.Close(() => onAnswer(true));
    }
}
