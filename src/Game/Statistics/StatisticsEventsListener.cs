using Brantol.Statistics.Secundary;

namespace Brantol.Kes.Game.Statistics;

/// <summary>Logs every change of a statistic.</summary>
public sealed class StatisticsEventsListener : IStatisticsEventsListener
{
    public void OnStatisticIntValueChanged(string id, int value) => Debug.Log($"#Statistics# Updated statistic {id} to {value}");

    public void OnStatisticDoubleValueChanged(string id, double value) =>
        Debug.Log($"#Statistics# Updated statistic {id} to {value}");

    // Log filters know the tag by this spelling.
    public void OnStatisticFloatValueChanged(string id, float value) =>
        Debug.Log($"#Sstatistics# Updated statistic {id} to {value}");
}
