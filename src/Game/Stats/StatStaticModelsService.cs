using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Stats;

/// <summary>Finds the stats in the game's tables.</summary>
public sealed class StatStaticModelsService(KesGameStaticModel staticModel) : IStatStaticModelsService
{
    public StatStaticModel? FindStatStaticModel(string id) => staticModel.GetStat(id);
}
