namespace Brantol.Kes.Modules.Cards;

/// <summary>Makes the kind of card that a table row calls for.</summary>
public interface ICardModelFactory
{
    CardModel Create(CardStaticModel staticModel);
}
