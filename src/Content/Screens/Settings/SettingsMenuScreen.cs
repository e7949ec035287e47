/*
 * Builds the settings popup: three switch rows, two buttons and a line with the player's id and
 * the game's version. SwitchRow makes each row from a single name and returns the pieces that
 * Build passes on to the menu. The account row also gets a widget of its own, which holds its
 * icon, title and switch.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Settings;

namespace Brantol.Kes.Content.Screens.Settings;

/// <summary>Three switches, two buttons, and the small print.</summary>
public static class SettingsMenuScreen
{
    public static SettingsMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(SettingsMenu), "UI_SETTINGS_TITLE").ClosingOnBackdrop();
        var rows = frame.Body.Column(16);
        var music = SwitchRow(rows, "Music");
        var sound = SwitchRow(rows, "Sound");
        var account = SwitchRow(rows, "Account");
        var buttons = frame.Body.Row();
        var smallPrint = frame.Body.Row(10);
        smallPrint.Caption("UI_SETTINGS_PLAYER_ID", TextStyle.Caption);
        var playerId = smallPrint.Line("", TextStyle.Strong).Named("PlayerId").Grow();
        smallPrint.Caption("UI_SETTINGS_VERSION", TextStyle.Caption);
        // The version label is made inside this initializer, after its caption, and so ends up
        // last in the small print. The account widget sits on the node that holds the switch, and
        // takes over the icon and text key that SwitchRow has already given the row.
        return frame.Root.Add(new SettingsMenu
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            PlayerIdLabel = playerId,
            GameVersionLabel = smallPrint.Line("", TextStyle.Strong).Named("Version"),
            MusicCheckbox = music.Switch,
            SoundCheckbox = sound.Switch,
            GameCenterWidget = account.Switch.Node.Parent!.Add(new GameCenterWidget
            {
                Icon = account.Icon,
                Text = account.Title,
                Toogle = account.Switch,
                AndroidIcon = account.Icon.Sprite!,
                AndroidLocalizationID = "UI_SETTINGS_ACCOUNT",
            }),
            DailyPrizesMenu = buttons.ActionButton("DailyGiftsButton", "UI_DAILY_PRIZES_TITLE", icon: new("hud_gift")).Grow(),
            ContactButton = buttons.ActionButton("ContactButton", "UI_SETTINGS_HELP", icon: new("settings_help")).Grow(),
        });
    }

    /// <summary>
    /// The name is the stem of the row's keys, sprite and node names, so a new row needs matching
    /// entries. "Music" gives UI_SETTINGS_MUSIC, UI_SETTINGS_MUSIC_HINT, settings_music and
    /// MusicSwitch.
    /// </summary>
    private static (Image Icon, Label Title, ToggleButton Switch) SwitchRow(UiNode rows, string name)
    {
        // Invariant casing keeps the key the same on every device. Under Turkish rules the i of
        // "Music" would become a dotted capital, and the key would not match.
        var key = $"UI_SETTINGS_{name.ToUpperInvariant()}";
        var card = rows.Card(name).AsRow(Theme.Padding, Theme.Padding);
        var tile = card.IconTile(new Sprite($"settings_{name.ToLowerInvariant()}"), 104);
        var texts = card.Column(4).Grow();
        var title = texts.Caption(key, TextStyle.Heading);
        texts.Caption($"{key}_HINT", TextStyle.Caption);
        return (tile.Picture, title, card.GameSwitch($"{name}Switch"));
    }
}
