namespace Brantol.Statistics.Secundary;

/// <summary>Hears every write of a statistic, even one that leaves it the same.</summary>
public interface IStatisticsEventsListener
{
    void OnStatisticIntValueChanged(string id, int value);
    void OnStatisticDoubleValueChanged(string id, double value);
    void OnStatisticFloatValueChanged(string id, float value);
}
