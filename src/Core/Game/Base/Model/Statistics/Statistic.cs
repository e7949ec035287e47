namespace Brantol.Core.Game.Base.Model.Statistics;

/// <summary>A server statistic as its warehouse holds it.</summary>
public sealed class Statistic(StatisticsDynamicModel data)
{
    public string Id { get; } = data.id;
    public StatisticsDynamicModel Data { get; } = data;

    /// <summary>Makes a statistic from its record.</summary>
    public sealed class Factory : Factory<StatisticsDynamicModel, Statistic>;
}
