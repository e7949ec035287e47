using Brantol.Core.Game.Base.Model.IncrementalSales;

namespace Brantol.Core;

/// <summary>Holds the player's incremental offers.</summary>
public sealed class IncrementalSalesWarehouse : DataWarehouse<IIncrementalSale>;
