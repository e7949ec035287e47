namespace Brantol.Kes.Modules.Shows;

/// <summary>What one emission could have earned, what it did earn, and why the two differ. It is saved as it is.</summary>
public sealed class ShowIncomeSummary
{
    public const string CANCELED_ID = "CANCELED";

    // Saved games spell it so.
    public double theoricValue;
    public double earnedValue;

    /// <summary>Signed amounts of money. Nothing is ever removed, so they stay in the order they were added.</summary>
    public Dictionary<string, double> modifiers = [];

    public bool WasCanceled => modifiers.ContainsKey(CANCELED_ID);

    public bool TryAddModifier(string id, double value) => value != 0 && modifiers.TryAdd(id, value);

    /// <summary>Marks the summary even when there was nothing to lose.</summary>
    public void SetAsCanceled() => modifiers[CANCELED_ID] = theoricValue;
}
