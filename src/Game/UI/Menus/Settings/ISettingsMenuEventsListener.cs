namespace Brantol.Kes.Game.UI.Menus.Settings;

/// <summary>What the settings ask of the outside services.</summary>
public interface ISettingsMenuEventsListener
{
    void OnContactButtonClick();

    void OnGameCenterToggleChangeValue(bool value);
}
