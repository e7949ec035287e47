/*
 * Routes each modifier to the stat of its type through GetStat, which answers with the shared
 * NullStat when the type is absent. Callers therefore need no null check, and a modifier for a
 * missing stat has no effect. Stats are held as IStat, so a locker decorator can take the place of
 * a plain Stat.
 */
using System.Collections;

namespace Brantol.RPG.Stats;

/// <summary>A character's stats by type.</summary>
public sealed class StatsCollection(params IEnumerable<IStat> stats) : IEnumerable<IStat>
{
    /// <summary>
    /// Two stats of one type make the constructor throw, whereas AddStat replaces the earlier one.
    /// </summary>
    private readonly Dictionary<StatType, IStat> _stats = stats.ToDictionary(stat => stat.Type);

    public bool HasStat(StatType type) => _stats.ContainsKey(type);

    public IStat GetStat(StatType type) => _stats.GetValueOrDefault(type, Stat.NullStat);

    public void AddStat(IStat stat) => _stats[stat.Type] = stat;

    public void AddStats(params IEnumerable<IStat> added)
    {
        foreach (var stat in added) AddStat(stat);
    }

    public void AddModifier(StatModifier modifier) => GetStat(modifier.type).AddModifier(modifier);

    public void RemoveModifier(StatModifier modifier) => GetStat(modifier.type).DeleteModifier(modifier);

    public void AddModifierList(IEnumerable<StatModifier> modifiers)
    {
        foreach (var modifier in modifiers) AddModifier(modifier);
    }

    public void RemoveModifierList(IEnumerable<StatModifier> modifiers)
    {
        foreach (var modifier in modifiers) RemoveModifier(modifier);
    }

    public void ClearModifiersOfStat(StatType type) => GetStat(type).ClearModifiers();

    public void Clear() => _stats.Clear();

    public IEnumerator<IStat> GetEnumerator() => _stats.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
