namespace Brantol.Kes.Game.Purchases;

/// <summary>A spending of gems: where, how many, and the categories under which analytics files it.</summary>
public sealed class PurchaseData(string context = "", int amount = 0, params IEnumerable<string> categories)
{
    public string context { get; } = context;
    public int amount { get; } = amount;
    public IReadOnlyList<string> categories { get; } = [.. categories];
}
