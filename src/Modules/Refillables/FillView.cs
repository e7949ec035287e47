namespace Brantol.Kes.Modules.Refillables;

/// <summary>Marks a node of a look that shows while the fill, from 0 to 1, lies in a range. Both ends count.</summary>
public sealed class FillView : Component
{
    public required float MinPercentage { get; init; }
    public required float MaxPercentage { get; init; }
}
