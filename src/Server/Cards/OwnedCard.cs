namespace Kestrafen.Server.Cards;

/// <summary>A player's card: its level, and the fragments gathered towards the next.</summary>
internal readonly record struct OwnedCard(int Level, int Tokens);
