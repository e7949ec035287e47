using Brantol.Engine.Graphs;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Stores the name of the button on a post's card, which it can first make unique.</summary>
public sealed class FindEmployeeInfoWidget : TutorialAction
{
    public Var<string> zoneId = new();
    public Var<string> buttonNameOutput = new();
    public bool renameButton;
    public Var<string> buttonNewName = new();

    [Inject] private readonly ZoneMenu _zoneMenu = null!;

    protected override void Act()
    {
        if (_zoneMenu.FindEmployeeInfoWidget(zoneId)?.ActiveButtonObject is not { } button) return;

        if (renameButton) button.Name = buttonNewName;
        buttonNameOutput.Value = button.Name;
    }
}
