namespace Brantol.Core.Game.Base.Model.Sales;

/// <summary>Makes offers.</summary>
public sealed class SaleFactory : Factory<ISale>;
