/*
 * Connects the currency module to the game. Money passes through two layers: KesCurrencyController
 * adds tags on top of the generic ICurrencyController, and KesCurrencyBalanceService settles each
 * hour through the upper one.
 */
using Brantol.Currency;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.Currency;

/// <summary>Binds money, gems and the hourly balance.</summary>
public sealed class CurrencyInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ICurrencyEventListener>().To<CurrencyEventsListener>();
        Container.Bind<IKesCurrencyEventsListener>().To<KesCurrencyEventsListener>();
        Container.Bind<ICurrencyStatistic>().To<CurrencyStatistic>();
        Container.Bind<ICurrencyPremiumResourceProvider>().To<CurrencyPremiumResourceProvider>();
        // CityPersistentLoadService asks for this by its class, so binding the interface alone
        // would not do.
        Container.BindAll<CurrencyPersistenceService>();
        Container.BindAll<CurrencyModelConversor>();
        // CurrencySaveModel is also the type of record that CurrencyPersistenceService holds, so
        // the two must change together.
        Container.Bind<ICurrencyController>().To<CurrencyController<CurrencyModel, CurrencySaveModel>>();
        Container.Bind<IKesCurrencyController>().To<KesCurrencyController>();
        Container.Bind<KesCurrencyBalanceService>();
        Container.Bind<IKesCurrencyBalanceEventsListener>().To<KesCurrencyBalanceEventsListener>();
        Container.BindFactory<CallUsePremium.Factory>().Eager();
    }
}
