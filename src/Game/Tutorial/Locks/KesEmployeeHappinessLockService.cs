using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Freezes the employees' happiness while a tutorial says so, and always in the event city.</summary>
public sealed class KesEmployeeHappinessLockService(KesTutorialHelper tutorial) : IEmployeeHappinessLockService
{
    [Inject] private readonly ICitySystem _cities = null!;

    public bool CanLoseHappiness() =>
        !tutorial.IsLockedByTutorial(ETutorialLock.EmployeeHappiness) && !_cities.IsCurrentCityAnEvent;
}
