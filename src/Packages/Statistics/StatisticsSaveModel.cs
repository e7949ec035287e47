namespace Brantol.Statistics;

/// <summary>The saved values of the player's statistics.</summary>
public sealed class StatisticsSaveModel
{
    public Dictionary<string, int> intValues = [];
    public Dictionary<string, double> doubleValues = [];
    public Dictionary<string, float> floatValues = [];
}
