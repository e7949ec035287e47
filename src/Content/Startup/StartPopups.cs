/*
 * Builds the popups that StartScene hands to its splash task: a failed login, a newer version and
 * server maintenance. Each method gets a hidden screen with a title and picture from Frame, adds
 * its text and buttons, and attaches the component that holds them; showing the popup is left to
 * other code. The close event quits the application in all of them, and only the maintenance popup
 * offers a retry.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Content.Startup;

/// <summary>The popups that end a start which cannot go on. Closing one quits the game.</summary>
internal static class StartPopups
{
    /// <summary>
    /// Both labels start empty, because the message and the code are known only once a login has
    /// failed.
    /// </summary>
    public static LoginErrorPopup LoginError(UiNode canvas)
    {
        var (screen, frame) = Frame(canvas, "LoginErrorPopup", "UI_LOGIN_ERROR_TITLE", "title_no_signal");
        var popup = screen.Add(new LoginErrorPopup
        {
            ContentArea = frame.Group(),
            CloseButton = frame.Band.Close.Clickable(),
            ErrorMessageLabel = frame.Body.Paragraph("", TextStyle.Body, Align.Center).Named("Message"),
            ErrorCodeLabel = frame.Body.Line("", TextStyle.Caption, Align.Center).Named("ErrorCode"),
        });
        // Quits directly, without going through the popup's close event, which gets its own
        // handler below.
        frame.Body.TextButton("QuitButton", Texts.Get("UI_QUIT_ALERT_POSITIVE_BUTTON")).Wide(440).Clickable().Clicked += App.Quit;
        popup.onCloseButtonClicked += _ => App.Quit();
        return popup;
    }

    public static NewVersionPopup NewVersion(UiNode canvas)
    {
        var (screen, frame) = Frame(canvas, "NewVersionPopup", "UI_NEW_VERSION_TITLE", "title_logo");
        frame.Body.Paragraph(Texts.Get("UI_NEW_VERSION_MESSAGE"), TextStyle.Body, Align.Center).Named("Message");
        // No click handler is attached here: the button reaches the popup as DownloadButton, and
        // only closing is handled in this method.
        var download = frame.Body.TextButton("DownloadButton", Texts.Get("UI_NEW_VERSION_BUTTON"), Theme.Buy).Wide(440);
        var popup = screen.Add(new NewVersionPopup
        {
            ContentArea = frame.Group(),
            CloseButton = frame.Band.Close.Clickable(),
            DownloadButton = download.Clickable(),
        });
        popup.onCloseButtonClicked += _ => App.Quit();
        return popup;
    }

    public static ServerMaintenancePopup Maintenance(UiNode canvas)
    {
        var (screen, frame) = Frame(canvas, "ServerMaintenancePopup", "UI_MAINTENANCE_TITLE", "title_no_signal");
        frame.Body.Paragraph(Texts.Get("UI_MAINTENANCE_MESSAGE"), TextStyle.Body, Align.Center).Named("Message");
        // Created before the retry button, whose handler captures it.
        var popup = screen.Add(new ServerMaintenancePopup { ContentArea = frame.Group(), CloseButton = frame.Band.Close.Clickable() });
        frame.Body.TextButton("RetryButton", Texts.Get("UI_MAINTENANCE_RETRY"), Theme.Buy).Wide(440).Clickable().Clicked += () =>
        {
            // The restart keeps the start scene, and this popup with it.
            popup.Hide();
            popup.OnRetryButtonClicked();
        };
        popup.onCloseButtonClicked += _ => App.Quit();
        return popup;
    }

    // Hiding these popups at once changes nothing of their look, so they are built switched off and transparent.
    private static (UiNode Screen, FrameLook Frame) Frame(UiNode canvas, string name, string titleKey, string picture)
    {
        var screen = canvas.ScreenRoot(name).Hidden();
        // This group belongs to the whole screen, while the popups receive the frame's group as
        // ContentArea, so both have to be opaque before the content can be seen.
        screen.Group().Alpha = 0;
        var frame = screen.Popup(Texts.Get(titleKey), width: 1000);
        // Added before the callers' texts and buttons, so it comes first in the body.
        frame.Body.Icon(new Sprite(picture), 240);
        return (screen, frame);
    }
}
