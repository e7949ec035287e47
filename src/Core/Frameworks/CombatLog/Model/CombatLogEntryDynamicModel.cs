/*
 * Holds plain mutable fields, which CombatLogEntry reads through its properties. Texts and
 * dictionaries start empty rather than null, so an entry can be read before a received record is
 * associated with it.
 */
namespace Brantol.Frameworks.CombatLog.Model;

/// <summary>One fight as the server sends it, seen from the local player's side.</summary>
public sealed class CombatLogEntryDynamicModel
{
    public string id = "";
    public int time;
    public string opponentId = "";
    public string opponentNick = "";
    public int opponentElo;
    public int opponentLevel;
    public string opponentClanId = "";
    public string opponentClanName = "";
    /// <summary>
    /// The keys are the element ids that the entry lists as OpponentClanVisualElements.
    /// </summary>
    public Dictionary<string, string> opponentClanVisuals = [];
    public string context = "";
    public bool isVictory;
    public int eloDelta;
    public Dictionary<string, int> resourceDeltas = [];
    public Dictionary<string, int> itemDeltas = [];
    public bool isDefense;
    public bool isRevenge;
    public bool isRevengeAvailable;
}
