namespace Brantol.Kes.Modules.Cards;

/// <summary>Follows the opening of a card pack.</summary>
public interface ICardsEventsListener
{
    void OnCardPackOpeningPreparationStarted(string cardPackId);

    void OnCardPackOpeningPreparationFinished(CardPackOpeningResult result);

    void OnCardPackOpeningPreparationFailed(CardPackOpeningResult result);
}
