using Brantol.Core.Game.Arenas;

namespace Brantol.Core;

/// <summary>The game's arenas.</summary>
public sealed class ArenasWarehouse : DataWarehouse<Arena>;
