namespace Brantol.Core;

/// <summary>The player's items.</summary>
public sealed class ItemWarehouse : DataWarehouse<Item>;
