namespace Brantol.Kes.Game.UI.Actions;

/// <summary>Closes an open screen. It never finishes: leave its state on the screen's close event.</summary>
public sealed class HideMenuUIAction : UIAction
{
    /// <summary>The name of the screen's node.</summary>
    public string menu = "";

    protected override void OnEnter()
    {
        if (UiSystem.MenusStack.FirstOrDefault(open => open.Node.Name == menu) is { } found) UiSystem.HideMenu(found);
        else Debug.LogWarning($"#UI# Menu {menu} is not on the menus stack. Ignoring the hide command.");
    }
}
