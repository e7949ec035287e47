/*
 * Carries out the clicks of the employees menu for the post it was opened on. Show stores the zone
 * and the show that owns it, and the later actions work on that pair. Staff changes go to the
 * employees system first and the list is drawn after, so that it shows the new state.
 */
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>Hires, moves and fires for the post that the employees menu is open on.</summary>
public sealed class EmployeesMenuController : MenuController<EmployeesMenu>, IEmployeesMenuEventsListener
{
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;

    private KesZoneController? _zone;
    private ShowController? _show;

    public void Show(KesZoneController zone)
    {
        (_zone, _show) = (zone, _showsSystem.FindOwnerOf(zone));
        // The menu needs its zone before the listing, which filters and prices by it.
        // ListEmployees is called directly because RefreshEmployeesData does nothing while the
        // menu is not visible.
        Menu.SetZoneAndShowData(zone, _show);
        ListEmployees(zone);
        ShowMenu();
    }

    /// <summary>Lists the employees again, if the menu is open.</summary>
    public void RefreshEmployeesData()
    {
        // The zone stays stored after the menu closes, so it does not tell by itself whether there
        // is a list on screen to redraw.
        if (_zone is not null && Menu.IsVisible) ListEmployees(_zone);
    }

    public void OnEmployeeAssigned(EmployeeController employee)
    {
        // A zone that no show owns has a null _show. Nobody is assigned then, and the list is only
        // drawn again.
        if (_show is not null) _employeesSystem.AssociateEmployeeToShow(employee, _zone, _show);
        RefreshEmployeesData();
    }

    public void OnEmployeeFired(EmployeeController employee)
    {
        _employeesSystem.FireEmployee(employee);
        RefreshEmployeesData();
    }

    public void OnEmployeeHire(KesZoneController zone)
    {
        _employeesSystem.HireEmployee(zone.Model.Template.workerId, zone, _show);
        RefreshEmployeesData();
    }

    public void OnEmployeeQuit(EmployeeController employee)
    {
        _employeesSystem.FreeEmployeeFromZone(employee);
        RefreshEmployeesData();
    }

    public void OnHeadHunterClick() => UiSystem.shopMenuController.Open().FocusOnStars();

    protected override void DisposeInternal() => (_zone, _show) = (null, null);

    /// <summary>
    /// Takes everyone of the worker type that the post asks for, wherever they are placed. The menu
    /// itself leaves out the one who holds the post.
    /// </summary>
    private void ListEmployees(KesZoneController post) => Menu.RefreshEmployeesData(
        _employeesSystem.Find(employee => employee.Model.Template.workerType == post.Model.Template.showWorkerType));
}
