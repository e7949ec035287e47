namespace Brantol.Kes.Game.UI.Menus.WelcomeBack;

/// <summary>What the player does with the offline earnings.</summary>
public interface IWelcomeBackMenuEventsListener
{
    void OnLiquidateButtonClicked();

    void OnMultiplyX2ButtonClicked();

    void OnMultiplyX3ButtonClicked();

    void OnGetMoreButtonClicked();
}
