/*
 * Keeps three separate tables, so the same id may hold an int, a double and a float at once
 * without clashing. Adding reads the current value and goes through the matching setter, which
 * stores it and then tells the listener. Loading and disposing replace the tables without raising
 * events. Changes reach the saved game only through `Save`.
 */
using Brantol.Statistics.Primary;
using Brantol.Statistics.Secundary;

namespace Brantol.Statistics;

/// <summary>Holds the player's named counters and reports each write.</summary>
public sealed class StatisticsSystem : IStatisticsSystem
{
    [Inject] private readonly IStatisticsPersistentDataService _persistentDataService = null!;
    [Inject] private readonly IStatisticsEventsListener _eventsListener = null!;
    private Dictionary<string, int> _intValues = [];
    private Dictionary<string, double> _doubleValues = [];
    private Dictionary<string, float> _floatValues = [];

    public void Initialize() => Load(_persistentDataService.LoadStatisticsPersistenceData());

    /// <summary>
    /// Loading a blank record empties the tables; nothing is saved first, so unsaved changes are
    /// lost.
    /// </summary>
    public void Dispose() => Load(new StatisticsSaveModel());

    public int GetInt(string id) => _intValues.GetValueOrDefault(id);

    public double GetDouble(string id) => _doubleValues.GetValueOrDefault(id);

    public float GetFloat(string id) => _floatValues.GetValueOrDefault(id);

    /// <summary>
    /// The assignment is evaluated as an argument, before the call, so a listener that reads the id
    /// back already gets the new value.
    /// </summary>
    public void SetInt(string id, int value) => _eventsListener.OnStatisticIntValueChanged(id, _intValues[id] = value);

    public void SetDouble(string id, double value) =>
        _eventsListener.OnStatisticDoubleValueChanged(id, _doubleValues[id] = value);

    public void SetFloat(string id, float value) => _eventsListener.OnStatisticFloatValueChanged(id, _floatValues[id] = value);

    // A total saturates at the 32-bit limits: wrapped, a count of shows or money would turn negative.
    public void AddInt(string id, int value) =>
        SetInt(id, (int)Math.Clamp((long)GetInt(id) + value, int.MinValue, int.MaxValue));

    public void AddDouble(string id, double value) => SetDouble(id, GetDouble(id) + value);

    public void AddFloat(string id, float value) => SetFloat(id, GetFloat(id) + value);

    /// <summary>
    /// Copies the tables, so that later writes cannot alter the record already handed over.
    /// </summary>
    public void Save() => _persistentDataService.SaveStatisticsPersistentData(new StatisticsSaveModel
    {
        intValues = new(_intValues),
        doubleValues = new(_doubleValues),
        floatValues = new(_floatValues),
    });

    // A saved game may hold a table as null, which reads as a table without values.
    private void Load(StatisticsSaveModel record)
    {
        _intValues = new(record.intValues ?? []);
        _doubleValues = new(record.doubleValues ?? []);
        _floatValues = new(record.floatValues ?? []);
    }
}
