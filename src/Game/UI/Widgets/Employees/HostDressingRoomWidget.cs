/*
 * Shows the occupant of one dressing room and opens the menus for choosing or finding a host.
 * SetDressingRoomData stores the room and sets the buttons and the bar effect, then calls Refresh.
 * Refresh can be called alone to read the occupant of the same room again.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DressingRoom;

namespace Brantol.Kes.Game.UI;

/// <summary>Who uses a dressing room, shown beside its improvements.</summary>
public sealed class HostDressingRoomWidget : OccupantInfoWidget
{
    [Inject] private readonly ICitySystem _citySystem = null!;

    private DressingRoomController? _roomController;

    public required Label ShowAssignedLabel { get; init; }
    public required KesButtonBase AssignButton { get; init; }
    public required KesButtonBase ChangeButton { get; init; }
    public required KesButtonBase HeadhunterButton { get; init; }
    public required ParticleUIEffect FxButonBar { get; init; }

    /// <summary>Without a room the card hides.</summary>
    public void SetDressingRoomData(DressingRoomController? room)
    {
        _roomController = room;
        // In an event city neither button is shown, so the hosts menu can't be opened from here.
        AssignButton.Node.SetActive(!_citySystem.IsCurrentCityAnEvent);
        ChangeButton.Node.SetActive(!_citySystem.IsCurrentCityAnEvent);
        if (room is null) FxButonBar.Stop();
        else FxButonBar.Play();
        Refresh();
    }

    public void Refresh()
    {
        Node.SetActive(_roomController is not null);
        // A null room gives a null employee, which empties the card's data as well as hiding it.
        SetEmployeeData(_roomController?.GetAssociatedEmployee(), null);
        // Must come after SetEmployeeData, because AssignedShow is looked up from the new
        // employee's zone, not from the room.
        ShowAssignedLabel.Text = GetShowName(AssignedShow?.Model.StaticModel.id);
    }

    protected override void DisposeInternal()
    {
        // The base stops the effects of the shared card parts; this card's own bar has to be
        // stopped separately.
        base.DisposeInternal();
        FxButonBar.Stop();
    }

    protected override void SubscribeToEventsInternal()
    {
        AssignButton.onClick += OpenHostsMenu;
        ChangeButton.onClick += OpenHostsMenu;
        HeadhunterButton.onClick += OpenStarPacks;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        AssignButton.onClick -= OpenHostsMenu;
        ChangeButton.onClick -= OpenHostsMenu;
        HeadhunterButton.onClick -= OpenStarPacks;
    }

    /// <summary>
    /// The card is hidden without a room, so a click is expected only when one is set.
    /// </summary>
    private void OpenHostsMenu() => UiSystem.hostsMenuController.ShowMenu(_roomController!);

    private void OpenStarPacks() => UiSystem.shopMenuController.Open().FocusOnStars();
}
