namespace Brantol.Kes.Modules.Cards;

/// <summary>Tells how far the player has come, which decides the cards within reach.</summary>
public interface ICurrentArenaProvider
{
    /// <summary>The number of unlocked cities, without the event's.</summary>
    int GetCurrentArena();
}
