/*
 * Applies the shared candidate list to one dressing room. SetData must run before Refresh, which
 * compares each host's room id with that of the stored room and gives the room to the card at the
 * head.
 */
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>Gives one dressing room to a host or an actor.</summary>
public sealed class HostsMenu : CandidatesMenu<HostInfoWidget>
{
    private DressingRoomController _dressingRoomController = null!;

    public required AssignHostInfoWidget AssignHostInfoWidget { get; init; }

    protected override EmployeeInfoWidget OccupantCard => AssignHostInfoWidget;

    public void SetData(DressingRoomController room) => (_dressingRoomController, Title.Text) = (room, room.Name);

    public void Refresh(IEnumerable<EmployeeController> hosts)
    {
        // A host in another room or in none has a different id and stays in the list. The null is
        // the post, as these cards are given no zone.
        ShowCandidates(hosts.Where(host => host.Model.AssociatedDressingRoomId != _dressingRoomController.Model.Id), null);
        AssignHostInfoWidget.SetDressingRoomData(_dressingRoomController);
    }

    protected override void GainFocusInternal() { }

    protected override bool IsPlaced(EmployeeModel employee) => employee.HasDressingRoom;

    protected override void OnHeadhunterClicked() => UiSystem.shopMenuController.Open().FocusOnStars();
}
