namespace Brantol.Kes.Modules.Cards;

/// <summary>How rare a card is. The values are the table's tiers.</summary>
public enum CardRarity
{
    NONE = -1,
    Common,
    Rare,
    Epic,
    Legendary,
}
