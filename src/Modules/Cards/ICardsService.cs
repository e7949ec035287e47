namespace Brantol.Kes.Modules.Cards;

/// <summary>Holds every card of the game, owned or not.</summary>
public interface ICardsService
{
    void Initialize();

    void Dispose();

    /// <summary>Reads the player's levels and fragments anew.</summary>
    void RefreshCards();

    CardModel? Find(string? id);

    List<CardModel> Find(Func<CardModel, bool> predicate);

    List<T> Find<T>(Func<T, bool> predicate) where T : CardModel;

    System.Threading.Tasks.Task<CardPackOpeningResult> OpenCardsPackAsync(string cardPackId);
}
