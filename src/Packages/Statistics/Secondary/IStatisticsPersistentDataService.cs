namespace Brantol.Statistics.Secundary;

/// <summary>Keeps the statistics in the saved game. A new player has an empty record.</summary>
public interface IStatisticsPersistentDataService
{
    StatisticsSaveModel LoadStatisticsPersistenceData();
    void SaveStatisticsPersistentData(StatisticsSaveModel saveModel);
}
