/*
 * Opens the hosts menu on one dressing room, and lists the hosts again after each change so that
 * the cards show the new state.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>Moves hosts and actors into and out of the dressing room that the hosts menu is open on.</summary>
public sealed class HostsMenuController : MenuController<HostsMenu>, IHostMenuEventsListener
{
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;

    private DressingRoomController _roomController = null!;

    /// <summary>
    /// The overload to open the menu with: the inherited ShowMenu neither sets the room nor fills
    /// the list. The listing comes after SetData because the menu filters by its room.
    /// </summary>
    public Sequence ShowMenu(DressingRoomController roomController)
    {
        _roomController = roomController;
        Menu.SetData(roomController);
        ListHosts();
        return ShowMenu();
    }

    public void OnAssignButtonClick(EmployeeController employee)
    {
        _employeesSystem.AssociateEmployeeToDressingRoom(employee, _roomController);
        ListHosts();
    }

    public void OnQuitButtonClick(EmployeeController employee)
    {
        _employeesSystem.FreeEmployeeFromDressingRoom(employee);
        ListHosts();
    }

    /// <summary>
    /// Hosts and actors without a zone are left out, so only those already posted can be given a
    /// room.
    /// </summary>
    private void ListHosts() => Menu.Refresh(
        _employeesSystem.Find(employee =>
            employee is { AssociatedZone: not null, Model.Template.workerType: "Host" or "Actor" }));
}
