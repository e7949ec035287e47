/*
 * Lets the combat log filter and read fights without touching the record behind them. The id
 * sequences name the keys for the matching Get methods, and AssociateWith supplies the record that
 * the getters read.
 */
using Brantol.MVC;

namespace Brantol.Frameworks.CombatLog.Model;

/// <summary>A past fight of the local player.</summary>
public interface ICombatLogEntry : IModel
{
    int Time { get; }
    string OpponentId { get; }
    string OpponentNick { get; }
    int OpponentElo { get; }
    int OpponentLevel { get; }
    string OpponentClanId { get; }
    string OpponentClanName { get; }
    IEnumerable<string> OpponentClanVisualElements { get; }
    string Context { get; }
    bool IsVictory { get; }
    bool IsDefeat { get; }
    int EloDelta { get; }
    IEnumerable<string> ResourceIds { get; }
    IEnumerable<string> ItemIds { get; }
    bool IsDefense { get; }
    bool IsAttack { get; }
    bool IsRevenge { get; }
    bool IsRevengeAvailable { get; }

    string GetOpponentClanVisual(string elementId);
    int GetResourceDelta(string resourceId);
    int GetItemDelta(string itemId);
    /// <summary>
    /// CombatLogEntry replaces its record as a whole here, without merging old values into the new
    /// ones.
    /// </summary>
    void AssociateWith(CombatLogEntryDynamicModel data);
}
