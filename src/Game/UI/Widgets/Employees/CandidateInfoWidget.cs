using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A card in a list to choose from, whose employee is either free or has to be moved from elsewhere.</summary>
public abstract class CandidateInfoWidget : EmployeeInfoWidget
{
    public required Image Background { get; init; }
    public required Node AssignedTab { get; init; }
    public required Label AssignedLabel { get; init; }
    public required KesButtonBase AssignButton { get; init; }
    public required KesButtonBase ReAssignButton { get; init; }
    public required Color BackgroundColorAssigned { get; init; }
    public required Color BackgroundColorUnassigned { get; init; }

    protected override void SubscribeToEventsInternal()
    {
        AssignButton.onClick += OnAssignClicked;
        ReAssignButton.onClick += OnAssignClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        AssignButton.onClick -= OnAssignClicked;
        ReAssignButton.onClick -= OnAssignClicked;
    }

    protected abstract void OnAssignClicked();

    /// <summary>Names where the employee is now; null is nowhere.</summary>
    protected void ShowWhereabouts(string? place)
    {
        AssignedLabel.Text = place ?? "";
        AssignedTab.SetActive(place is not null);
        ReAssignButton.Node.SetActive(place is not null);
        AssignButton.Node.SetActive(place is null);
        Background.Color = place is null ? BackgroundColorUnassigned : BackgroundColorAssigned;
    }
}
