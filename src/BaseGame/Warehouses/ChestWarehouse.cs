namespace Brantol.Core;

/// <summary>The player's chests.</summary>
public sealed class ChestWarehouse : DataWarehouse<ChestModel>;
