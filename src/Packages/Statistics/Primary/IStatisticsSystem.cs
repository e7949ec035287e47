namespace Brantol.Statistics.Primary;

/// <summary>The player's named counters. Each kind of number has a table of its own, and a missing id reads 0.</summary>
public interface IStatisticsSystem
{
    /// <summary>Replaces whatever is held with the saved values.</summary>
    void Initialize();

    void Dispose();
    int GetInt(string id);
    double GetDouble(string id);
    float GetFloat(string id);
    void SetInt(string id, int value);
    void SetDouble(string id, double value);
    void SetFloat(string id, float value);
    void AddInt(string id, int value);
    void AddDouble(string id, double value);
    void AddFloat(string id, float value);
    void Save();
}
