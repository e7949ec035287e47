using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Holds the player's incremental offers.</summary>
public sealed class IncrementalSalesWarehouse : DataWarehouse<IIncrementalSale>, IIncrementalSalesWarehouse;
