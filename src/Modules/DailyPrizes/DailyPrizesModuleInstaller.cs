/*
 * Registers the daily prizes system with the container for injection.
 */
namespace Brantol.Kes.Modules.DailyPrizes;

/// <summary>Binds the daily prizes.</summary>
public sealed class DailyPrizesModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<DailyPrizesSystem>();
}
