/*
 * Opens the splash screen, starts the switch to the game scene and completes without waiting for
 * the switch to end. Separately, injection prepares the two popups and subscribes to login errors,
 * which stay handled until the task is destroyed. Menus go through Prepare before Open.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.Server;
using Brantol.Messaging;
using Brantol.Tasks;
using Brantol.Utils;

namespace Brantol.Game;

/// <summary>Shows the splash and enters the game behind it, so it must wait for the login, whose errors it shows.</summary>
public class TaskRefreshSplashScreen : Task
{
    [Inject] private readonly GameSettings _gameSettings = null!;

    private IMessageBusGlobalSubscriber? _messageBus;

    public required SplashScreen SplashScreen { get; init; }

    public required NewVersionPopup NewVersionPopup { get; init; }

    public required LoginErrorPopup LoginErrorPopup { get; init; }

    public virtual void ForceUpdate() => Open(NewVersionPopup);

    public virtual void ShowError(int errorCode)
    {
        LoginErrorPopup.SetData(errorCode);
        Open(LoginErrorPopup);
    }

    public void OnForceUpdateAlertClick(string text)
    {
        NativeAlert.ClearAlertCallback(OnForceUpdateAlertClick);
        App.OpenAddress(_gameSettings.URL_GOOGLE_PLAY);
    }

    /// <summary>
    /// Initialises before hiding, and hides without animation, so the menu does not show until Open
    /// is called.
    /// </summary>
    protected static void Prepare(Menu menu)
    {
        menu.Initialize();
        menu.HideInstantly();
    }

    protected static void Open(Menu menu)
    {
        menu.Show();
        menu.GainFocus();
    }

    protected override void DoStart()
    {
        Prepare(SplashScreen);
        Open(SplashScreen);
        SplashScreen.OnEnterButtonClick();
        Complete();
    }

    protected override void OnDestroyed() => _messageBus?.UnSubscribe<LoginErrorEvent>(OnLoginError);

    [Inject]
    private void Subscribe(IMessageBusGlobalSubscriber messageBus)
    {
        // A repeated injection stops here; a second subscription could handle one error twice.
        if (_messageBus is not null) return;

        _messageBus = messageBus;
        Prepare(NewVersionPopup);
        Prepare(LoginErrorPopup);
        // Subscribes last, so that an error finds both popups initialised.
        messageBus.Subscribe<LoginErrorEvent>(OnLoginError);
    }

    private void OnLoginError(IMessageBusEvent busEvent)
    {
        var errorCode = ((LoginErrorEvent)busEvent).errorCode;
        // A required update gets its own popup instead of the general error, and ErrorCodes.None
        // shows nothing.
        if (errorCode == ErrorCodes.ClientVersionRequireUpdate) ForceUpdate();
        else if (errorCode != ErrorCodes.None) ShowError(errorCode);
    }
}
