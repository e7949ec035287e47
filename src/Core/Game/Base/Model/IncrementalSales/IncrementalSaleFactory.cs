namespace Brantol.Core.Game.Base.Model.IncrementalSales;

/// <summary>Makes incremental offers.</summary>
public sealed class IncrementalSaleFactory : Factory<IIncrementalSale>;
