/*
 * Fills a map with one card per known id, then updates levels and fragments in place, so a card
 * handed out by Find shows later refreshes too. Until Initialize has run, and after Dispose,
 * lookups find nothing. Opening a pack is left to the opener service, and this class does not
 * refresh its cards afterwards.
 */
namespace Brantol.Kes.Modules.Cards;

/// <summary>Keeps a live card for each row of the cards table.</summary>
public sealed class CardsService(ICardsDataService data, ICardModelFactory factory) : ICardsService
{
    [Inject] private readonly ICardPacksOpenerService _opener = null!;

    private readonly OrderedMap<string, CardModel> _cards = new();

    public void Initialize()
    {
        // Creation comes first, because the refresh visits only cards that are already in the map.
        foreach (var id in data.StarIds) CreateCard(id);
        RefreshCards();
    }

    public void Dispose() => _cards.Clear();

    public void RefreshCards()
    {
        foreach (var card in _cards.Values) data.RefreshCardData(card);
    }

    public CardModel? Find(string? id) => _cards.GetValueOrDefault(id);

    public List<CardModel> Find(Func<CardModel, bool> predicate) => Find<CardModel>(predicate);

    public List<T> Find<T>(Func<T, bool> predicate) where T : CardModel => [.. _cards.Values.OfType<T>().Where(predicate)];

    public async System.Threading.Tasks.Task<CardPackOpeningResult> OpenCardsPackAsync(string cardPackId) =>
        await _opener.OpenCardPack(cardPackId);

    private void CreateCard(string id)
    {
        // An id without a table row gets no card, so a lookup for it gives null.
        if (data.FindCardStaticModel(id) is not { } staticModel) return;

        _cards[id] = factory.Create(staticModel);
        Debug.Log($"#Cards# Created card {id}");
    }
}
