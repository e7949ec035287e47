namespace Brantol.Currency;

/// <summary>Converts money between its live and its saved form.</summary>
public interface ICurrencyModelConversor<TModel, TSaveModel>
{
    TModel FromSaveToModel(TSaveModel record);
    TSaveModel FromModelToSave(TModel model);
}
