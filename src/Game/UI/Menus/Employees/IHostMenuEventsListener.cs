using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>What the player can do about one dressing room.</summary>
public interface IHostMenuEventsListener
{
    void OnAssignButtonClick(EmployeeController employee);

    void OnQuitButtonClick(EmployeeController employee);
}
