namespace Brantol.Kes.Game.UI.Actions;

/// <summary>Hides the main menu, and finishes when it has gone.</summary>
public sealed class HideMainMenu : UIAction
{
    protected override void OnEnter() => UiSystem.HideMainMenu(Finish);
}
