/*
 * Carries out what the settings menu asks for: help, signing in or out, and linking the account. A
 * sign-in runs as a chain of callbacks: authenticate, store the flag, ask the server whether the
 * account is already linked, and create the link only if it is not. A popup tells the player how
 * the linking ended.
 */
using brantol;
using Brantol.Authentication;
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Brantol.Help;

namespace Brantol.Kes.Game.UI.Menus.Settings;

/// <summary>Opens the help desk, and links the account that the player signs in with to the game's own.</summary>
public sealed class SettingsMenuController : MenuController<SettingsMenu>, ISettingsMenuEventsListener
{
    [Inject] private readonly UserModel _userModel = null!;
    [Inject] private readonly IAuthenticationSystem _authenticationSystem = null!;
    [Inject] private readonly IHelpSystem _helpSystem = null!;
    [Inject] private readonly CallFactory _callFactory = null!;
    [Inject] private readonly RestartManager _restartManager = null!;

    public void OnContactButtonClick() => _helpSystem.ShowFAQS();

    public void OnGameCenterToggleChangeValue(bool value)
    {
        Debug.Log(value ? "#SAVEPROGRESS# Authenticating..." : "#SAVEPROGRESS# Loging off...");
        if (value) _authenticationSystem.Authenticate(OnSignedIn, OnSignInFailed);
        else _authenticationSystem.SignOff();
    }

    private void OnSignedIn(string accountId)
    {
        // The flag is set before the refresh, because the menu's switch reads it.
        AuthenticationPreferences.HasBeenAuthenticated = true;
        Menu.Refresh();
        var check = _callFactory.Create<CallCheckLink>();
        check.id = accountId;
        // Success here means that a link exists, so there is nothing to create. Of the errors only
        // SocialNetworkLinkDoesNotExist leads on to Link; any other is logged and the chain stops
        // without a popup.
        check.Call(_ => Tell("UI_SETTINGS_ALREADY_LINKED_MESSAGE"), call =>
        {
            Debug.Log($"CheckLink error: {call.errorCode}");
            if (call.errorCode == ErrorCodes.SocialNetworkLinkDoesNotExist) Link(accountId);
        });
    }

    private void OnSignInFailed(string message)
    {
        Debug.Log($"OnSocialConnectButtonClick Authenticate error: {message}");
        // The switch has already moved under the player's finger, so it is set back to the stored
        // flag.
        Menu.Refresh();
    }

    private void Link(string accountId)
    {
        var link = _callFactory.Create<CallUpdateLink>();
        link.idUser = _userModel.id_user;
        link.id = accountId;
        link.socialNetwork = _authenticationSystem.SocialNetworkName;
        // The restart is handed to the popup as its closing action, so the player can read the
        // message first. After a failure nothing follows the popup.
        link.Call(
            _ => Tell("UI_SETTINGS_SUCCESS_LINKED_MESSAGE", _restartManager.Restart),
            _ => Tell("UI_SETTINGS_FAIL_LINKED_MESSAGE"));
    }

    private void Tell(string key, Action? onClosed = null) => UiSystem.errorPopupController.Show(Texts.Get(key), onClosed);
}
