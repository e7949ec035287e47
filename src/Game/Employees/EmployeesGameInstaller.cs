/*
 * Ties the interfaces that the employees code injects to the game's classes.
 * StarEmployeesCreatorService is bound as itself and depends on the IEmployeesEventDataService
 * binding made here, so removing that one would leave the star creator without its event check.
 */
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Employees.Secondary;

namespace Brantol.Kes.Game.Employees;

/// <summary>Binds the game's side of the employees module.</summary>
public sealed class EmployeesGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<StarEmployeesCreatorService>();
        Container.Bind<IEmployeeSaveService>().To<EmployeeSaveService>();
        Container.Bind<IEmployeeSpawnService>().To<EmployeeSpawnService>();
        Container.Bind<IEmployeesEventsListener>().To<EmployeesEventsListener>();
        Container.Bind<IEmployeeHappinessLockService>().To<KesEmployeeHappinessLockService>();
        Container.Bind<IEmployeesEventDataService>().To<EmployeesEventDataService>();
    }
}
