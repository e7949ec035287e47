using Brantol.Core.Gachas;

namespace Brantol.Kes.Game.Gacha;

/// <summary>Binds the game's listener of spins.</summary>
public sealed class GachaSpinGameInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IGachaSpinEventsListener>().To<KesGachaSpinEventsListener>();
}
