using System.Diagnostics.CodeAnalysis;

namespace Brantol.Kes.Modules.Cards;

/// <summary>What a card pack held, or why it could not be opened.</summary>
public sealed class CardPackOpeningResult
{
    public CardPackOpeningResult(string cardPackId, CardModel?[] cards) => (this.cardPackId, this.cards) = (cardPackId, cards);

    public CardPackOpeningResult(string cardPackId, int errorCode) => (this.cardPackId, this.errorCode) = (cardPackId, errorCode);

    public string cardPackId { get; }

    [MemberNotNullWhen(true, nameof(cards))]
    public bool success => cards is not null;

    public int errorCode { get; }

    /// <summary>A slot for each prize, which is empty when the prize names no known card.</summary>
    public CardModel?[]? cards { get; }

    public Dictionary<string, int> cardFragments { get; } = [];
    public Dictionary<string, int> extraValue { get; } = [];
    public Dictionary<string, int> extraGems { get; } = [];

    public void AddFragments(string cardId, int amount) => Add(cardFragments, cardId, amount);

    public void AddExtraValue(string cardId, int amount) => Add(extraValue, cardId, amount);

    public void AddExtraGems(string cardId, int amount) => Add(extraGems, cardId, amount);

    private static void Add(Dictionary<string, int> totals, string cardId, int amount) =>
        totals[cardId] = totals.GetValueOrDefault(cardId) + amount;
}
