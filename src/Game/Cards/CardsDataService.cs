/*
 * Looks up cards by id, and copies the player's level and fragments into a card model on request.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.Cards;

/// <summary>Finds the cards in the game's tables and in the player's data.</summary>
public sealed class CardsDataService(KesGameStaticModel staticModel, KesGameDynamicModel dynamicModel) : ICardsDataService
{
    public IEnumerable<string> StarIds => staticModel.cards.Keys;

    public CardDynamicModel FindCardDynamicModel(string cardId)
    {
        if (dynamicModel.cards.TryGetValue(cardId, out var card)) return card;

        // A first lookup stores a new record, so callers get no null, but even a read can add to
        // the player's data.
        return dynamicModel.cards[cardId] = new CardDynamicModel { id = cardId, templateId = cardId };
    }

    public CardStaticModel? FindCardStaticModel(string cardId) => staticModel.GetCard(cardId);

    public void RefreshCardData(CardModel card)
    {
        var data = FindCardDynamicModel(card.id);
        card.level = data.level;
        card.fragments = data.tokens;
    }
}
