/*
 * Answers queries over the entries in the warehouse and starts the server call that refreshes the
 * log. The two are independent: FindEntries looks only at what the warehouse holds and starts no
 * refresh.
 */
using Brantol.Frameworks.CombatLog.Calls;
using Brantol.Frameworks.CombatLog.Model;
using Brantol.Frameworks.CombatLog.Warehouses;

namespace Brantol.Frameworks.CombatLog.Systems;

/// <summary>Filters the registered fights, and asks the server to refresh its log.</summary>
public sealed class CombatLogSystem(CombatLogEntryWarehouse warehouse, CallRefreshCombatLog.Factory callFactory)
    : ICombatLogSystem
{
    /// <summary>
    /// A null callback still sends the call; only the notice of its outcome is dropped.
    /// </summary>
    public void RefreshData(Action<bool>? onServerReply) =>
        callFactory.Create().Call(_ => onServerReply?.Invoke(true), _ => onServerReply?.Invoke(false));

    /// <summary>
    /// For Defeat the inner comparison is false, so an entry passes when IsVictory is false; Attack
    /// works the same way on IsDefense.
    /// </summary>
    public IEnumerable<ICombatLogEntry> FindEntries(
        string? contextFilter,
        EVictoryFilter victoryFilter,
        ETypeFilter typeFilter) =>
        warehouse.Find(entry =>
            (string.IsNullOrEmpty(contextFilter) || entry.Context == contextFilter)
            && (victoryFilter == EVictoryFilter.None || entry.IsVictory == (victoryFilter == EVictoryFilter.Victory))
            && (typeFilter == ETypeFilter.None || entry.IsDefense == (typeFilter == ETypeFilter.Defense)));
}
