using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Select;

/// <summary>Binds the listener of taps on the studio.</summary>
public sealed class SelectionInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ISelectServiceEventsListener>().To<SelectServiceEventsListener>();
}
