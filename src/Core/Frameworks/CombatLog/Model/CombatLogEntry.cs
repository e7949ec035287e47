/*
 * Reads one fight through the record in Data. The properties hold no copies, so a change to the
 * record shows at the next read. AssociateWith swaps the whole record; before that a blank one
 * answers, with empty texts, zeros and no ids. IsDefeat and IsAttack negate stored flags, so
 * exactly one of each opposite pair is true.
 */
namespace Brantol.Frameworks.CombatLog.Model;

/// <summary>A view over one fight's record.</summary>
public sealed class CombatLogEntry : ICombatLogEntry
{
    public CombatLogEntryDynamicModel Data { get; private set; } = new();
    /// <summary>
    /// Writes through to the record, so any other holder of that record sees the new id.
    /// </summary>
    public string Id { get => Data.id; set => Data.id = value; }
    public int Time => Data.time;
    public string OpponentId => Data.opponentId;
    public string OpponentNick => Data.opponentNick;
    public int OpponentElo => Data.opponentElo;
    public int OpponentLevel => Data.opponentLevel;
    public string OpponentClanId => Data.opponentClanId;
    public string OpponentClanName => Data.opponentClanName;
    public IEnumerable<string> OpponentClanVisualElements => Data.opponentClanVisuals.Keys;
    public string Context => Data.context;
    public bool IsVictory => Data.isVictory;
    public bool IsDefeat => !Data.isVictory;
    public int EloDelta => Data.eloDelta;
    public IEnumerable<string> ResourceIds => Data.resourceDeltas.Keys;
    public IEnumerable<string> ItemIds => Data.itemDeltas.Keys;
    public bool IsDefense => Data.isDefense;
    public bool IsAttack => !Data.isDefense;
    public bool IsRevenge => Data.isRevenge;
    public bool IsRevengeAvailable => Data.isRevengeAvailable;

    /// <summary>
    /// An unknown element gives an empty text and a logged warning, not an exception.
    /// </summary>
    public string GetOpponentClanVisual(string elementId)
    {
        if (Data.opponentClanVisuals.TryGetValue(elementId, out var visual)) return visual;

        Log.Warning($"No visual element {elementId} found in combat log entry {Id} for the opponents clan.");
        return "";
    }

    /// <summary>
    /// An id without an entry gives 0, just like a stored delta of 0; ResourceIds tells the two
    /// apart.
    /// </summary>
    public int GetResourceDelta(string resourceId) => Data.resourceDeltas.GetValueOrDefault(resourceId);

    public int GetItemDelta(string itemId) => Data.itemDeltas.GetValueOrDefault(itemId);

    public void AssociateWith(CombatLogEntryDynamicModel data) => Data = data;

    public sealed class Factory : Factory<ICombatLogEntry>;
}
