using Brantol.Frameworks.CombatLog.Model;

namespace Brantol.Frameworks.CombatLog.Systems;

/// <summary>The local player's past fights.</summary>
public interface ICombatLogSystem
{
    void RefreshData(Action<bool>? onServerReply);

    /// <summary>The entries that pass all three filters, found as the sequence is walked. An empty context passes all.</summary>
    IEnumerable<ICombatLogEntry> FindEntries(string? contextFilter, EVictoryFilter victoryFilter, ETypeFilter typeFilter);
}
