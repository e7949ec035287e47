using Brantol.Core.Game.Base.Model.Progress;

namespace Brantol.Core;

/// <summary>The player's progress counters, for a game to fill.</summary>
public sealed class ProgressWarehouse : DataWarehouse<Progress>;
