/*
 * Copies the four money values one by one in each direction into a new object, so later changes to
 * the live model do not reach a record already made.
 */
namespace Brantol.Currency;

/// <summary>Copies plain money between its live and its saved form.</summary>
public sealed class CurrencyModelConversor : ICurrencyModelConversor<CurrencyModel, CurrencySaveModel>
{
    public CurrencyModel FromSaveToModel(CurrencySaveModel record) => new()
    {
        Money = record.money,
        MoneyPending = record.moneyPending,
        AccumulatedMoney = record.accumulatedMoney,
        LifetimeMoney = record.lifetimeMoney,
    };

    public CurrencySaveModel FromModelToSave(CurrencyModel model)
    {
        var record = new CurrencySaveModel();
        record.SetFromModel(model);
        return record;
    }
}
