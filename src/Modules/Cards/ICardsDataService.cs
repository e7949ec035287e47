namespace Brantol.Kes.Modules.Cards;

/// <summary>Finds the cards in the game data and in the player's.</summary>
public interface ICardsDataService
{
    IEnumerable<string> StarIds { get; }

    /// <summary>The player's record, made empty when there is none.</summary>
    CardDynamicModel FindCardDynamicModel(string cardId);

    CardStaticModel? FindCardStaticModel(string cardId);

    /// <summary>Copies the player's level and fragments into a card.</summary>
    void RefreshCardData(CardModel card);
}
