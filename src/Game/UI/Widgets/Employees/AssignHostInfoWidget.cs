/*
 * Shows a dressing room's stars, name and occupant, and passes a click on the quit button to the
 * menu's listener. SetDressingRoomData is the way in, and it ends by refilling the base card.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.DressingRoom;

namespace Brantol.Kes.Game.UI;

/// <summary>The dressing room being given away, at the head of the hosts menu.</summary>
public sealed class AssignHostInfoWidget : OccupantInfoWidget
{
    [Inject] private readonly IHostMenuEventsListener _listener = null!;

    public required Label DressingRoomNameLabelAssigned { get; init; }
    public required Label DressingRoomNameLabel { get; init; }
    public required StarsCounterWidget DressingRoomStars { get; init; }
    public required KesButtonBase QuitButton { get; init; }

    public void SetDressingRoomData(DressingRoomController room)
    {
        DressingRoomStars.SetStars(room.Stars, false, false);
        DressingRoomNameLabel.Text = DressingRoomNameLabelAssigned.Text = StudioTexts.DressingRoomName(room.Model.Id);
        // The room is not a zone, so null is passed for the post. The spot tab then appears only
        // for an employee with a favourite post.
        SetEmployeeData(room.GetAssociatedEmployee(), null);
    }

    protected override void SubscribeToEventsInternal() => QuitButton.onClick += OnQuitClicked;

    protected override void UnSubscribeToEventsInternal() => QuitButton.onClick -= OnQuitClicked;

    private void OnQuitClicked() => _listener.OnQuitButtonClick(Employee!);
}
