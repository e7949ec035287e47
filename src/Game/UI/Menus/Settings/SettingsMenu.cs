/*
 * Binds the settings screen to the services behind it. The music and sound switches write straight
 * to their mute flags, the contact button goes to the injected listener, and the account switch is
 * a nested widget that this menu initializes, refreshes and disposes. Values are read once on
 * initialization, except the account switch, which is read again at each showing.
 */
using Brantol.Core;
using Brantol.Core.Audio;
using Brantol.Core.Server;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Settings;

/// <summary>Music, sound, the player's account, and the ways to the daily prizes and to help.</summary>
public sealed class SettingsMenu : KesMenu
{
    [Inject] private readonly ISettingsMenuEventsListener _listener = null!;
    [Inject] private readonly IMusicService _musicService = null!;
    [Inject] private readonly UserModel _userModel = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required Label PlayerIdLabel { get; init; }
    public required Label GameVersionLabel { get; init; }
    public required GameCenterWidget GameCenterWidget { get; init; }
    public required ToggleButton MusicCheckbox { get; init; }
    public required ToggleButton SoundCheckbox { get; init; }
    public required KesButtonBase ContactButton { get; init; }
    public required KesButtonBase DailyPrizesMenu { get; init; }

    /// <summary>
    /// Animates the account switch to the stored flag; the controller calls it once a sign-in has
    /// succeeded or failed.
    /// </summary>
    public void Refresh() => GameCenterWidget.Refresh(inmediate: false);

    protected override void InitializeInternal()
    {
        // The switches mean "on" while the services store "muted", hence the negation here and
        // again in the two handlers. No callback is invoked, as this only copies the present state
        // to the screen.
        MusicCheckbox.SwitchTo(!_musicService.IsMuted, inmediate: true, invokeCallback: false);
        SoundCheckbox.SwitchTo(!SoundService.IsMuted, inmediate: true, invokeCallback: false);
        PlayerIdLabel.Text = Secrets.Shorten(_userModel.id_user);
        GameVersionLabel.Text = App.Version;
        GameCenterWidget.Initialize();
        BackgroundParallax.Initialize();
    }

    protected override void DisposeInternal() => GameCenterWidget.Dispose();

    protected override void SubscribeToEventsInternal()
    {
        // Each handler added here has its match in UnSubscribeToEventsInternal; keep the two lists
        // in step, or a handler would stay attached or run twice after a new subscription.
        ContactButton.onClick += _listener.OnContactButtonClick;
        DailyPrizesMenu.onClick += OnDailyPrizesClicked;
        MusicCheckbox.OnValueChanged += OnMusicSwitched;
        SoundCheckbox.OnValueChanged += OnSoundSwitched;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        ContactButton.onClick -= _listener.OnContactButtonClick;
        DailyPrizesMenu.onClick -= OnDailyPrizesClicked;
        MusicCheckbox.OnValueChanged -= OnMusicSwitched;
        SoundCheckbox.OnValueChanged -= OnSoundSwitched;
    }

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax.ShowParallax();

        // The main menu signs in and out too.
        GameCenterWidget.Refresh(inmediate: true);
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);

    private void OnDailyPrizesClicked() => UiSystem.dailyPrizesPopupController.ShowMenu();

    private void OnMusicSwitched(bool isOn) => _musicService.IsMuted = !isOn;

    private void OnSoundSwitched(bool isOn) => SoundService.IsMuted = !isOn;
}
