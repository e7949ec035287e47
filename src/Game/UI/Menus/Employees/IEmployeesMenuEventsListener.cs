using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>What the player can do about one post of a show.</summary>
public interface IEmployeesMenuEventsListener
{
    void OnEmployeeAssigned(EmployeeController employee);

    void OnEmployeeFired(EmployeeController employee);

    void OnEmployeeHire(KesZoneController zone);

    /// <summary>The employee leaves the post, and stays with the studio.</summary>
    void OnEmployeeQuit(EmployeeController employee);

    void OnHeadHunterClick();
}
