using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;

namespace Brantol.Kes.Game.Employees;

/// <summary>Sees to it that every card the player owns has its one star, in any city but the event's.</summary>
public sealed class StarEmployeesCreatorService
{
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly IEmployeesEventDataService _eventData = null!;
    [Inject] private readonly ICardsService _cardsService = null!;

    public void RefreshStarEmployees()
    {
        if (_eventData.IsOnCityEvent) return;

        foreach (var card in _cardsService.Find<EmployeeCardModel>(static card => card.level != 0 || card.fragments != 0))
        {
            var star = _employeesSystem.FindFirst(employee => employee.Model.Template.cardId == card.id);
            if (star is null) _employeesSystem.SpawnEmployee(card.staticModel.type);
        }
    }
}
