/*
 * Shows the consent form on an overlay and reports one Boolean: the accept button answers true,
 * while the decline button, the frame's close button and Escape go through Dismiss and answer
 * false.
 */
using Brantol.Consent;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The consent form. Closing it is a refusal.</summary>
internal sealed class ConsentScreen : IConsentScreen
{
    public void Ask(Action<bool> onAnswer)
    {
        var overlay = Overlay.Open(nameof(ConsentScreen), () => onAnswer(false));
        var body = overlay.Frame("UI_CONSENT_TITLE", 1200).Body;
        body.Icon(new Sprite("service_shield"), 200);
        body.Paragraph(Texts.Get("UI_CONSENT_MESSAGE"), TextStyle.Body, Align.Center);

        var buttons = body.Row(justify: Align.Center);
        buttons.TextButton("DeclineButton", Texts.Get("UI_CONSENT_DECLINE")).Wide(420).Clickable().Clicked += overlay.Dismiss;
        // Close is called directly here, because Dismiss would run the refusing callback.
        buttons.TextButton("AcceptButton", Texts.Get("UI_CONSENT_ACCEPT")).Wide(420).Clickable().Clicked +=
            () => overlay.Close(() => onAnswer(true));
    }
}
