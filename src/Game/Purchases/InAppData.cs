namespace Brantol.Kes.Game.Purchases;

/// <summary>A store pack to buy, and the place where it was offered.</summary>
public readonly record struct InAppData(string id, string context);
