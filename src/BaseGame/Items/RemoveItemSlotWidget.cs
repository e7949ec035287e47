namespace Brantol.Game;

/// <summary>Marks the place where a dropped item is thrown away.</summary>
public sealed class RemoveItemSlotWidget : Component;
