/*
 * Lets callers read a stat by layer, as base or as current value, or follow its changes through R3
 * streams without polling.
 */
using R3;

namespace Brantol.RPG.Stats;

/// <summary>A layered, observable value that modifiers change.</summary>
public interface IStat
{
    StatType Type { get; }

    float GetValue(EStatValueType valueType);
    float GetBaseValue();
    float GetCurrentValue();
    void AddModifier(StatModifier? modifier);
    void DeleteModifier(StatModifier modifier);
    void ClearModifiers();
    Observable<float> Where(Func<float, bool> predicate);
    Observable<float> SubscribeOnValueChange();
    Observable<float> OnValueDecreased();
}
