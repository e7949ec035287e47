namespace Brantol.Kes.Game.Marketing;

/// <summary>Binds the marketing income.</summary>
public sealed class MarketingGameInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IMarketingIncomeService>().To<KesMarketingIncomeService>();
}
