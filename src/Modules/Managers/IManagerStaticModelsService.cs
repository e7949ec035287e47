namespace Brantol.Kes.Modules.Managers;

/// <summary>Finds the managers in the game data.</summary>
public interface IManagerStaticModelsService
{
    ManagerStaticModel? FindManagerStaticModel(string id);

    IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels();
}
