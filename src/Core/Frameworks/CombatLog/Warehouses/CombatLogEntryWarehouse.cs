using Brantol.Core;
using Brantol.Frameworks.CombatLog.Model;

namespace Brantol.Frameworks.CombatLog.Warehouses;

/// <summary>The fights that the game has registered, by id.</summary>
public sealed class CombatLogEntryWarehouse : DataWarehouse<ICombatLogEntry>;
