using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>One post of a show, in the zone menu. Its button opens the employees menu for that post.</summary>
public sealed class ShowEmployeeInfoWidget : OccupantInfoWidget
{
    public required IReadOnlyList<Label> PostNameLabels { get; init; }
    public required KesButtonBase EditAssignButton { get; init; }
    public required KesButtonBase AssignButton { get; init; }

    /// <summary>Whichever of the two buttons is showing, for the tutorial to point at.</summary>
    public Node ActiveButtonObject => AssignedContent.ActiveInHierarchy ? EditAssignButton.Node : AssignButton.Node;

    public void Refresh() => SetZoneAndShowData(Zone!, Show);

    protected override void SubscribeToEventsInternal()
    {
        AssignButton.onClick += OpenEmployeesMenu;
        EditAssignButton.onClick += OpenEmployeesMenu;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        AssignButton.onClick -= OpenEmployeesMenu;
        EditAssignButton.onClick -= OpenEmployeesMenu;
    }

    protected override void SetDataInternal()
    {
        base.SetDataInternal();
        foreach (var label in PostNameLabels) label.Text = Zone!.Name;
    }

    private void OpenEmployeesMenu() => UiSystem.employeesMenuController.Show(Zone!);
}
