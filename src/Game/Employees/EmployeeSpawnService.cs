using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Employees;

/// <summary>Spawns and despawns employees through the people registry.</summary>
public sealed class EmployeeSpawnService : IEmployeeSpawnService
{
    [Inject] private readonly IPeopleSystem _peopleSystem = null!;

    public EmployeeController? SpawnEmployee(string templateId)
    {
        var id = _peopleSystem.GenerateUniqueId();
        if (_peopleSystem.Spawn(id, templateId) is EmployeeController employee) return employee;

        // Any other kind of person would stay in the world with nobody to own it.
        _peopleSystem.Despawn(id);
        return null;
    }

    public void DespawnEmployee(EmployeeController employee) => _peopleSystem.Despawn(employee.Model.Id);
}
