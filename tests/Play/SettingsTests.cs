/*
 * Drives the settings menu of a running game through taps and checks what the player sees against
 * the state behind it. One test switches music and sound off and restarts, and the other unlinks
 * and relinks the account while the server's answers are changed. Both work on the single game in
 * the field, so the steps of a test depend on those before them.
 */
using brantol;
using Brantol.Authentication;
using Brantol.Core.Audio;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = RewardSteps.AtLeisure();

    private (bool Music, bool Sound) Muted => (_game.Get<IMusicService>().IsMuted, _game.Get<ISoundService>().IsMuted);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MusicAndSoundSwitchOffApartAndStayOff()
    {
        _game.Click("SettingsButton").Click("MusicSwitch");
        Assert.Equal((true, false), Muted);

        _game.Tap("SoundSwitch").Restart().CloseMenus().Click("SettingsButton").WaitForMenu<SettingsMenu>();

        Assert.Equal((true, true), Muted);
        Assert.True(_game.Get<SettingsMenu>() is { MusicCheckbox.isOn: false, SoundCheckbox.isOn: false });
    }

    [Fact]
    public void SigningInReloadsOnlyAfterANewLink()
    {
        // The first start has linked this machine's account already.
        _game.Click("SettingsButton").WaitForMenu<SettingsMenu>();
        // The count taken here is the baseline: a failed or repeated link must leave it unchanged,
        // and only a new link may raise it.
        var logins = _game.Calls("User/Login");
        Assert.Equal(Texts.Get("UI_SETTINGS_ALREADY_LINKED_MESSAGE"), SignIn());

        _game.Server.Refuse("User/CheckLink", ErrorCodes.SocialNetworkLinkDoesNotExist);
        _game.Server.Drop("User/UpdateLink");
        Assert.Equal(Texts.Get("UI_SETTINGS_FAIL_LINKED_MESSAGE"), SignIn());
        Assert.Equal(logins, _game.Advance(2).Calls("User/Login"));

        _game.Server.Mend();
        _game.Server.Refuse("User/CheckLink", ErrorCodes.SocialNetworkLinkDoesNotExist);
        Assert.Equal(Texts.Get("UI_SETTINGS_SUCCESS_LINKED_MESSAGE"), SignIn());
        _game.RunUntil(() => _game.Calls("User/Login") > logins).WaitUntilPlayable();
    }

    private string SignIn()
    {
        _game.WaitForMenu<SettingsMenu>().Tap("AccountSwitch");
        // The first tap has to sign the account out, since the click that follows is the sign-in
        // whose popup is read.
        Assert.False(AuthenticationPreferences.HasBeenAuthenticated);
        var message = _game.Click("AccountSwitch").WaitFor("SimplePopup/OkButton").Read("SimplePopup/Message");
        _game.Tap("SimplePopup/OkButton");
        return message;
    }
}
