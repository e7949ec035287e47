namespace Brantol.Kes.Modules.Employees.Secondary;

/// <summary>Puts employees into the world and takes them out.</summary>
public interface IEmployeeSpawnService
{
    /// <summary>Null for a template that makes no employee.</summary>
    EmployeeController? SpawnEmployee(string templateId);

    void DespawnEmployee(EmployeeController employee);
}
