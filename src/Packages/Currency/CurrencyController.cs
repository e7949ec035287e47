/*
 * Keeps the money in a model that Load builds from the save, and changes reach the save only
 * through Save. AddMoney raises the balance and both running totals, and SetMoney goes through it,
 * while SpendMoney lowers the balance alone. Each of these changes the model first and then tells
 * the listener and the statistics, so that they receive the new balance. Premium calls go to the
 * provider and leave the model alone.
 */
namespace Brantol.Currency;

/// <summary>Moves the player's money, reports each movement and keeps the money statistics.</summary>
public class CurrencyController<TModel, TSaveModel> : ICurrencyController where TModel : CurrencyModel
{
    /// <summary>
    /// The optional collaborators stay null when nothing is bound, and their calls are then
    /// skipped.
    /// </summary>
    [Inject(Optional = true)] private readonly ICurrencyEventListener? _currencyEventListener = null;
    [Inject(Optional = true)] private readonly ICurrencyStatistic? _currencyStatistic = null;
    [Inject(Optional = true)] private readonly ICurrencyPremiumResourceProvider? _premiumResourceProvider = null;
    [Inject] private readonly ICurrencyPersistenceService<TSaveModel> _persistentService = null!;
    [Inject] private readonly ICurrencyModelConversor<TModel, TSaveModel> _modelConversor = null!;
    private TModel _model = null!;

    public void Load() => _model = _modelConversor.FromSaveToModel(_persistentService.Load());

    public void Save() => _persistentService.Save(_modelConversor.FromModelToSave(_model));

    public double GetMoney() => _model.Money;

    public double GetMoneyPending() => _model.MoneyPending;

    public double GetAccumulatedMoney() => _model.AccumulatedMoney;

    public double GetLifeTimeMoney() => _model.LifetimeMoney;

    public bool CanAffordMoneyPrice(double amount) => amount <= _model.Money;

    public void AddMoney(double amount)
    {
        _model.Money += amount;
        _model.AccumulatedMoney += amount;
        _model.LifetimeMoney += amount;
        _currencyEventListener?.OnMoneyAdded(amount, _model.Money);
        _currencyStatistic?.AddToAccumulatedMoney(amount);
        _currencyStatistic?.SetCurrentMoney(_model.Money);
        _currencyStatistic?.SetMaxReachedMoney(_model.Money);
    }

    public bool SpendMoney(double amount)
    {
        // A price equal to the balance passes. A refusal changes nothing and is not reported.
        if (!CanAffordMoneyPrice(amount)) return false;

        _model.Money -= amount;
        _currencyEventListener?.OnMoneySpent(amount, _model.Money);
        _currencyStatistic?.SetCurrentMoney(_model.Money);
        return true;
    }

    public void SetMoney(double amount)
    {
        // Starting from zero makes the balance end at the amount: with 30 held, SetMoney(100)
        // reports 100 added, not 70.
        _model.Money = 0;
        AddMoney(amount);
    }

    public void SetMoneyPending(double amount) => _model.MoneyPending = amount;

    public void ResetCurrency() => _model.Money = _model.MoneyPending = _model.AccumulatedMoney = 0;

    public int GetPremiumAmount() => _premiumResourceProvider?.GetActualAmount() ?? 0;

    /// <summary>
    /// Without a provider the comparison is with null and gives false, even for a price of 0.
    /// </summary>
    public bool CanAffordPremiumPrice(int amount) => _premiumResourceProvider?.GetActualAmount() >= amount;

    public void AddPremiumResource(int amount) => _premiumResourceProvider?.Add(amount);

    public bool SpendPremiumResource(int amount)
    {
        _premiumResourceProvider?.Spend(amount);
        return true;
    }
}
