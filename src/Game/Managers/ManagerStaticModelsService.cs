/*
 * Reads the managers from the game's static data. The dictionary is the table itself, not a copy
 * made here.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Game.Managers;

/// <summary>Finds the managers in the game's tables.</summary>
public sealed class ManagerStaticModelsService(KesGameStaticModel staticModel) : IManagerStaticModelsService
{
    public ManagerStaticModel? FindManagerStaticModel(string id) => staticModel.GetManager(id);

    public IReadOnlyDictionary<string, ManagerStaticModel> GetManagerStaticModels() => staticModel.managers;
}
