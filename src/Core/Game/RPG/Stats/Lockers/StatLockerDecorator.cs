/*
 * Works out in advance what an add or multiply modifier would make of the current value. When a
 * subclass's LimitPassedBy returns a limit for that result, the wrapped stat gets a replacement
 * that ends on the limit instead. Replacements are remembered by the modifier they stand for, so
 * that deleting it undoes what was really applied. Reads and subscriptions go straight to the
 * wrapped stat, and a change made directly to that stat meets no limit here.
 */
using R3;

namespace Brantol.RPG.Stats;

/// <summary>Wraps a stat and swaps a modifier that would overshoot a limit for one that stops at it.</summary>
public abstract class StatLockerDecorator(IStat statBase) : IStat
{
    private readonly Dictionary<StatModifier, List<StatModifier>> _replacements = [];

    public StatType Type => statBase.Type;

    public void AddModifier(StatModifier? modifier)
    {
        var current = GetCurrentValue();
        if (modifier is null || Project(current, modifier) is not { } projected || LimitPassedBy(projected) is not { } limit)
        {
            statBase.AddModifier(modifier);
            return;
        }

        // With a current value of 90 and a limit of 100, an added 30 projects to 120, so the
        // replacement adds 100 - 90 = 10.
        var replacement =
            new AddStatModifier(modifier.type, modifier.ID, limit - current, modifier.IsPermanent, EStatValueType.Modified);
        _replacements.TryAdd(modifier, []);
        _replacements[modifier].Add(replacement);
        statBase.AddModifier(replacement);
    }

    public void DeleteModifier(StatModifier modifier)
    {
        // Here the wrapped stat was given the replacements, so those are what it must delete.
        if (_replacements.Remove(modifier, out var replacements)) replacements.ForEach(statBase.DeleteModifier);
        else statBase.DeleteModifier(modifier);
    }

    public void ClearModifiers()
    {
        _replacements.Clear();
        statBase.ClearModifiers();
    }

    public float GetValue(EStatValueType valueType) => statBase.GetValue(valueType);
    public float GetBaseValue() => statBase.GetBaseValue();
    public float GetCurrentValue() => statBase.GetCurrentValue();
    public Observable<float> Where(Func<float, bool> predicate) => statBase.Where(predicate);
    public Observable<float> SubscribeOnValueChange() => statBase.SubscribeOnValueChange();
    public Observable<float> OnValueDecreased() => statBase.OnValueDecreased();

    /// <summary>The limit that the value lies beyond, if any.</summary>
    protected abstract float? LimitPassedBy(float value);

    // Percentages pass unchecked.
    private static float? Project(float current, StatModifier modifier) => modifier switch
    {
        AddStatModifier => current + modifier.GetValue(),
        MultiplyStatModifier => current + current * modifier.GetValue(),
        _ => null,
    };
}
