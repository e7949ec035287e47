namespace Brantol.Core;

/// <summary>An occupied position of an inventory.</summary>
public sealed class Slot(int position, string itemId)
{
    /// <summary>Stands for the absence of a slot; compare by identity.</summary>
    public static readonly Slot NullSlot = new();

    public int position = position;
    public string itemId = itemId;

    public Slot() : this(-1, "") { }
}
