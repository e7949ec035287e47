using Brantol.Core.Game.Base.Model.Statistics;

namespace Brantol.Core;

/// <summary>The statistics that the server keeps for the player.</summary>
public sealed class StatisticsWarehouse : DataWarehouse<Statistic>;
