namespace Brantol.Kes.Game.NightSkipper;

/// <summary>Binds the night skip.</summary>
public sealed class NightSkipperInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<INightSkipperService>().To<NightSkipperService>();
        Container.Bind<INightSkipperEventsListener>().To<NightSkipperEventsListener>();
    }
}
