/*
 * Looks up the texts of two fixed dialogs and passes them to ShowAlert, which only logs a warning.
 */
namespace Brantol.Utils;

/// <summary>The system's own dialogs. This platform has none: nothing is shown and no callback is ever called.</summary>
public static class NativeAlert
{
    public static void ShowDisconnectionAlert(Action<string>? buttonCallback) => ShowAlert(
        Text("UI_DISCONNECTION_ALERT_TITLE"),
        Text("UI_DISCONNECTION_ALERT_MESSAGE"),
        buttonCallback,
        Text("UI_DISCONNECTION_ALERT_RETRY_BUTTON"));

    /// <summary>
    /// The positive button's text comes before the negative one's.
    /// </summary>
    public static void ShowQuitAlert(Action<string>? buttonCallback) => ShowAlert(
        Text("UI_QUIT_ALERT_TITLE"),
        Text("UI_QUIT_ALERT_MESSAGE"),
        buttonCallback,
        Text("UI_QUIT_ALERT_POSITIVE_BUTTON"),
        Text("UI_QUIT_ALERT_NEGATIVE_BUTTON"));

    /// <summary>
    /// Ignores its arguments, so callers must not wait for an answer before going on.
    /// </summary>
    public static void ShowAlert(string title, string message, Action<string>? buttonCallback, params string[] buttons) =>
        Log.Warning("ShowAlert");

    /// <summary>
    /// Empty because ShowAlert stores no callback to clear.
    /// </summary>
    public static void ClearAlertCallback(Action<string>? buttonCallback)
    {
    }

    private static string Text(string key) => Texts.Get(key, "UI");
}
