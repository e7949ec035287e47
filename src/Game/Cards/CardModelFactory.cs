using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.Cards;

/// <summary>Makes the kind of card that a template asks for.</summary>
public sealed class CardModelFactory : ICardModelFactory
{
    private const string EmployeeCardType = "Employee";

    public CardModel Create(CardStaticModel staticModel) =>
        staticModel.cardType == EmployeeCardType ? new EmployeeCardModel(staticModel) : new CardModel(staticModel);
}
