using Brantol.Advertising;
using Brantol.Consent;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.Startup;

/// <summary>The screens of the consent and ad-tracking services. They outlive every scene, hidden until they are needed.</summary>
internal static class ServicePrompts
{
    // Over the start scene's splash and its popups.
    private const int SortingOrder = 15_000;

    public static ConsentErrorPopup ConsentError(Node root)
    {
        var canvas = root.RootCanvas(nameof(ConsentErrorPopup), SortingOrder);

        // It may still be open when a tutorial lets only its own button through, and it is switched off with the popup.
        canvas.Add(new PointerModule { Priority = 1 });
        var frame = canvas.Popup(Texts.Get("UI_CONSENT_ERROR_TITLE"), width: 1000);
        frame.Body.Icon(new Sprite("title_no_signal"), 200);
        var popup = canvas.Add(new ConsentErrorPopup
        {
            Label = frame.Body.Paragraph("", TextStyle.Body, Align.Center).Named("Message"),
            CloseButton = frame.Band.Close.Clickable(),
        });
        popup.OnCloseButton = () => popup.SetActive(false);
        popup.SetActive(false);
        return popup;
    }

    public static IdfaConfirmationMenu TrackingPrompt(Node root)
    {
        var canvas = root.RootCanvas(nameof(IdfaConfirmationMenu), SortingOrder);
        var frame = canvas.Popup(Texts.Get("UI_TRACKING_PROMPT_TITLE"), width: 1000);
        frame.Band.Close.Node.SetActive(false);
        var text = frame.Body.Paragraph(Texts.Get("UI_TRACKING_PROMPT_MESSAGE"), TextStyle.Body, Align.Center).Named("Message");
        var button = frame.Body.TextButton("OkButton", Texts.Get("UI_TRACKING_PROMPT_OK"), Theme.Buy).Wide(440).Clickable();
        return canvas.Add(new IdfaConfirmationMenu { Button = button, Text = text, Background = frame.Dimmer!.Node, Content = frame.Rect });
    }
}
