namespace Brantol.Frameworks.Statistics;

/// <summary>Reads and raises the statistics that the server creates for the player.</summary>
public interface IStatisticsProvider
{
    /// <summary>A negative amount adds nothing. A statistic that the server has not created is an error.</summary>
    void AddProgress(string id, int amount);

    int GetProgressValue(string id, int defaultvalue = 0);
    string? GetProgressValueAsString(string statisticId, string defaultvalue = "");
    string? GetProgressMessage(string id, string defaultvalue = "");
}
