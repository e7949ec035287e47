/*
 * Reads as zero, ignores modifiers and ends each subscription at once without a value, so that
 * StatsCollection.GetStat can return it in place of null; it holds no state, so one instance
 * serves all callers.
 */
using R3;

namespace Brantol.RPG.Stats;

/// <summary>Answers for a stat that a collection does not have.</summary>
public sealed class NullStat : IStat
{
    public StatType Type => StatType.NONE;

    public float GetValue(EStatValueType valueType) => 0;
    public float GetBaseValue() => 0;
    public float GetCurrentValue() => 0;
    public void AddModifier(StatModifier? modifier) { }
    public void DeleteModifier(StatModifier modifier) { }
    public void ClearModifiers() { }
    public Observable<float> Where(Func<float, bool> predicate) => Observable.Empty<float>();
    public Observable<float> SubscribeOnValueChange() => Observable.Empty<float>();
    public Observable<float> OnValueDecreased() => Observable.Empty<float>();
}
