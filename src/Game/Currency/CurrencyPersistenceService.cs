using Brantol.Currency;

namespace Brantol.Kes.Game.Currency;

/// <summary>Carries the money between the currency controller and the record of the current city.</summary>
public sealed class CurrencyPersistenceService : ICurrencyPersistenceService<CurrencySaveModel>
{
    private CurrencySaveModel _record = new();

    public CurrencySaveModel Load() => _record;

    public void Save(CurrencySaveModel? record) => _record = record ?? new CurrencySaveModel();
}
