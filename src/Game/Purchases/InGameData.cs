namespace Brantol.Kes.Game.Purchases;

/// <summary>An offer priced in gems, and the place where it was made.</summary>
public readonly record struct InGameData(string id, string context);
