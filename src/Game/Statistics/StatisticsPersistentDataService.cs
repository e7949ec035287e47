/*
 * Passes the statistics between their store and the saved game's model in memory. Saving only
 * replaces the model's reference; nothing here asks the save service to write it out.
 */
using Brantol.Kes.Modules.Save;
using Brantol.Statistics;
using Brantol.Statistics.Secundary;

namespace Brantol.Kes.Game.Statistics;

/// <summary>Keeps the statistics in the saved game.</summary>
public sealed class StatisticsPersistentDataService : IStatisticsPersistentDataService
{
    [Inject] private readonly ISaveService _saveService = null!;

    public StatisticsSaveModel LoadStatisticsPersistenceData() => _saveService.PersistentModel.statistics;

    public void SaveStatisticsPersistentData(StatisticsSaveModel saveModel) =>
        _saveService.PersistentModel.statistics = saveModel;
}
