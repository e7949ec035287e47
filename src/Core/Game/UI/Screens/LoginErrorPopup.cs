/*
 * Fills both labels from one error code, through the text tables.
 */
using brantol;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Says that the login failed, and with which code.</summary>
public sealed class LoginErrorPopup : BouncyPopup
{
    public required Label ErrorCodeLabel { get; init; }

    public required Label ErrorMessageLabel { get; init; }

    public void SetData(int errorCode)
    {
        // Only ProxyError has its own message; other codes share the general one and differ just
        // in the code label.
        ErrorMessageLabel.Text = Texts.Get(errorCode == ErrorCodes.ProxyError ? "UI_PROXY_ERROR" : "UI_LOGIN_ERROR_MESSAGE");
        ErrorCodeLabel.Text = Texts.Format("UI_LOGIN_ERROR_FORMAT", Texts.DefaultTable, errorCode);
    }
}
