/*
 * Keeps three layers, each built on the one below: character, equipped and modified. A change is
 * written to its own layer first. CalculateValue then rebuilds the layers above by resetting each
 * to the layer below and replaying its stored modifiers and linkers. With a character value of
 * 100, equipment that adds 20 and a multiplier of 0.5 on the modified layer, the three read 100,
 * 120 and 180. Observers follow the modified layer alone.
 */
using R3;

namespace Brantol.RPG.Stats;

/// <summary>A character value, plus equipment, plus temporary effects.</summary>
public sealed class Stat(StatType type, float baseValue) : IStat, IStatLinkable
{
    public static readonly IStat NullStat = new NullStat();

    private readonly List<StatModifier> _equippedModifiers = [];
    private readonly List<StatLinker> _equippedLinkers = [];
    private readonly List<StatModifier> _modifiers = [];
    private readonly List<StatLinker> _linkers = [];
    private readonly ReactiveProperty<float> _modifiedValue = new(baseValue);
    private float _characterValue = baseValue;
    private float _equippedValue = baseValue;

    // Stands in for the modified value during a recalculation, so that listeners see only the result.
    private float? _scratchValue;

    public StatType Type => type;

    public float GetValue(EStatValueType valueType) => valueType switch
    {
        EStatValueType.Character => _characterValue,
        EStatValueType.Equipped => _equippedValue,
        EStatValueType.Modified => _scratchValue ?? _modifiedValue.Value,
        _ => 0,
    };

    /// <summary>
    /// The base is the equipped layer, not the constructor's baseValue, so the ceiling in
    /// MaxStatLockerDecorator moves with the equipment.
    /// </summary>
    public float GetBaseValue() => _equippedValue;

    public float GetCurrentValue() => GetValue(EStatValueType.Modified);

    public void SetValue(EStatValueType layer, float value)
    {
        Write(layer, value);
        CalculateValue(layer);
    }

    public void AddValue(EStatValueType layer, float value) => SetValue(layer, GetValue(layer) + value);

    public void SubstractValue(EStatValueType layer, float value) => AddValue(layer, -value);

    /// <summary>
    /// The value holds until CalculateModifiedValue next runs, which starts again from the equipped
    /// value.
    /// </summary>
    public void SetModifiedValue(float value) => Write(EStatValueType.Modified, value);

    public void AddToModifiedValue(float value) => Shift(EStatValueType.Modified, value);

    public void SubstractFromModifiedValue(float value) => Shift(EStatValueType.Modified, -value);

    /// <summary>Recalculates the layers above the one that changed.</summary>
    public void CalculateValue(EStatValueType layer)
    {
        if (layer == EStatValueType.Character) CalculateEquippedValue();
        else if (layer == EStatValueType.Equipped) CalculateModifiedValue();
    }

    /// <summary>
    /// Hands out the live lists. The character layer has none, so a modifier applied there is not
    /// remembered and DeleteModifier does not undo it.
    /// </summary>
    public List<StatModifier>? GetModifiers(EStatValueType layer) => layer switch
    {
        EStatValueType.Equipped => _equippedModifiers,
        EStatValueType.Modified => _modifiers,
        _ => null,
    };

    public List<StatLinker>? GetLinkers(EStatValueType layer) => layer switch
    {
        EStatValueType.Equipped => _equippedLinkers,
        EStatValueType.Modified => _linkers,
        _ => null,
    };

    public void AddModifier(StatModifier? modifier)
    {
        if (modifier is null)
        {
            Debug.LogError("#Stats# Received modifier is null");
            return;
        }

        modifier.ApplyTo(this);
        if (!modifier.IsPermanent) GetModifiers(modifier.valueType)?.Add(modifier);
        // For the modified layer this does nothing: ApplyTo has already moved the value, and no
        // layer lies above it.
        CalculateValue(modifier.valueType);
    }

    public void DeleteModifier(StatModifier modifier)
    {
        // A permanent modifier was not listed when it was added, so it stops here and its effect
        // stays.
        if (GetModifiers(modifier.valueType)?.Remove(modifier) is not true) return;

        modifier.UnApplyFrom(this);
        CalculateValue(modifier.valueType);
    }

    public void ClearModifiers(EStatValueType layer)
    {
        GetModifiers(layer)?.Clear();
        CalculateValue(layer);
    }

    public void ClearModifiers()
    {
        // Both lists are emptied before the single rebuild, so observers see one new value at
        // most. Linkers stay and are applied again.
        _equippedModifiers.Clear();
        _modifiers.Clear();
        CalculateEquippedValue();
    }

    public void AddLinker(StatLinker? linker)
    {
        if (linker is null)
        {
            Debug.LogError("#Stat# Trying to add a null linker");
            return;
        }

        _linkers.Add(linker);
        linker.ApplyTo(this);
    }

    public void RemoveLinker(StatLinker? linker)
    {
        if (linker is null) Debug.LogError("#Stat# Trying to remove a null linker");
        else if (_linkers.Remove(linker)) linker.UnApplyFrom(this);
    }

    public void ClearLinkers()
    {
        foreach (var linker in _linkers) linker.UnApplyFrom(this);
        _linkers.Clear();
    }

    /// <summary>
    /// A ReactiveProperty gives a new subscriber the present value at once, and does not announce
    /// an assignment that equals it.
    /// </summary>
    public Observable<float> SubscribeOnValueChange() => _modifiedValue;

    public Observable<float> Where(Func<float, bool> predicate) => _modifiedValue.Where(predicate);

    // Each subscriber remembers its own last value; a shared one would hide every drop from all but the first.
    public Observable<float> OnValueDecreased() =>
        _modifiedValue.Pairwise().Where(change => change.Current < change.Previous).Select(change => change.Current);

    /// <summary>Moves one layer without recalculating those above it.</summary>
    internal void Shift(EStatValueType layer, float amount) => Write(layer, GetValue(layer) + amount);

    private void Write(EStatValueType layer, float value)
    {
        // The scratch value is set only inside CalculateModifiedValue, so at other times a write
        // to the modified layer reaches listeners immediately.
        if (layer == EStatValueType.Character) _characterValue = value;
        else if (layer == EStatValueType.Equipped) _equippedValue = value;
        else if (_scratchValue is not null) _scratchValue = value;
        else _modifiedValue.Value = value;
    }

    private void CalculateEquippedValue()
    {
        // Starting again from the character value keeps the replay from adding the same equipment
        // twice.
        _equippedValue = _characterValue;
        Apply(_equippedModifiers, _equippedLinkers);
        CalculateModifiedValue();
    }

    private void CalculateModifiedValue()
    {
        _scratchValue = _equippedValue;
        Apply(_modifiers, _linkers);
        var result = GetCurrentValue();
        // Cleared before the result is published, so that a listener who changes this stat in
        // response writes to the real value.
        _scratchValue = null;
        _modifiedValue.Value = result;
    }

    private void Apply(List<StatModifier> modifiers, List<StatLinker> linkers)
    {
        // A MultiplyStatModifier reads the layer below, which this loop leaves alone, so two of
        // 0.1 over 100 add 10 each and do not compound.
        foreach (var modifier in modifiers) modifier.ApplyTo(this);
        foreach (var linker in linkers) linker.ApplyTo(this);
    }
}
