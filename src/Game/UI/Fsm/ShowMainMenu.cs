namespace Brantol.Kes.Game.UI.Actions;

/// <summary>Shows the main menu, and finishes when it is there.</summary>
public sealed class ShowMainMenu : UIAction
{
    protected override void OnEnter() => UiSystem.ShowMainMenu(Finish);
}
