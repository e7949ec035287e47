namespace Brantol.Core;

/// <summary>The player's buildings.</summary>
public sealed class BuildingWarehouse : DataWarehouse<Building>;
