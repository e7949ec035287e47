using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Stats;

/// <summary>Finds the templates of the employees' stats.</summary>
public interface IStatStaticModelsService
{
    StatStaticModel? FindStatStaticModel(string id);
}
