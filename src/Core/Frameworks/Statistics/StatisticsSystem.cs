using Brantol.Core;
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Frameworks.Statistics;

/// <summary>Finds the server's statistics in their warehouse, or else in the player's data.</summary>
public sealed class StatisticsSystem(Statistic.Factory factory, IWarehouse<Statistic> warehouse, IGameDynamicModel dynamicModel)
    : IStatisticsProvider
{
    public void AddProgress(string id, int amount)
    {
        var statistic = Find(id) ?? throw new ArgumentException($"No statistic found with id {id}."
            + " Make sure it's being created by the server and loaded in the game dynamic model during login/register.");
        // A counter that only grows stops at the largest value rather than wrapping to a negative one.
        statistic.Data.int_value = (int)Math.Min((long)statistic.Data.int_value + Math.Max(amount, 0), int.MaxValue);
    }

    public int GetProgressValue(string id, int defaultvalue = 0) => Find(id)?.Data.int_value ?? defaultvalue;

    public string? GetProgressValueAsString(string statisticId, string defaultvalue = "") =>
        GetProgressMessage(statisticId, defaultvalue);

    public string? GetProgressMessage(string id, string defaultvalue = "") =>
        Find(id) is { } statistic ? statistic.Data.string_value : defaultvalue;

    private Statistic? Find(string id) =>
        warehouse.Find(id) ?? (dynamicModel.GetStatistic(id) is { } record ? factory.Create(record) : null);
}
