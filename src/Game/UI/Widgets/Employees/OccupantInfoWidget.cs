namespace Brantol.Kes.Game.UI;

/// <summary>The card of a post or a room, which shows whoever has it or else that it is vacant.</summary>
public abstract class OccupantInfoWidget : EmployeeInfoWidget
{
    public required Node AssignedContent { get; init; }
    public required Node UnassignedContent { get; init; }

    protected override void SetDataInternal()
    {
        AssignedContent.SetActive(Employee is not null);
        UnassignedContent.SetActive(Employee is null);
        if (Zone is not null) ShowSpotColor();
    }
}
