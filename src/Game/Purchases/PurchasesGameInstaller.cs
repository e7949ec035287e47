/*
 * Registers the purchase controller, the journal that keeps its gem orders, and the listener told
 * of accepted spendings.
 */
namespace Brantol.Kes.Game.Purchases;

/// <summary>Binds the purchases.</summary>
public sealed class PurchasesGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PurchasesController>();
        Container.Bind<PurchaseJournal>();
        Container.Bind<IPurchasesEventsListener>().To<PurchasesEventsListener>();
    }
}
