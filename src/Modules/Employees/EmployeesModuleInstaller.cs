namespace Brantol.Kes.Modules.Employees;

/// <summary>Binds the registry of employees and the factories of an employee's parts.</summary>
public sealed class EmployeesModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<EmployeesSystem>();
        Container.BindFactory<EmployeeShowScheduleSubController.Factory>();
        Container.BindFactory<EmployeeStatsSubController.Factory>();
        Container.BindFactory<EmployeeHappinessSubController.Factory>();
        Container.BindFactory<EmployeeDressingRoomSubController.Factory>();
    }
}
