namespace Brantol.Core;

/// <summary>The player's inventories.</summary>
public sealed class InventoryWarehouse : DataWarehouse<Inventory>;
