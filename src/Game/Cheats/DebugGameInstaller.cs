namespace Brantol.Kes.Game.Cheats;

/// <summary>Binds the developers' keys. Nothing asks for them or ticks them, so in the game they do nothing.</summary>
public sealed class DebugGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DebugInputSystem>();
        Container.Bind<TimeDebugController>();
        Container.Bind<ScreenshotDebugController>();
        Container.Bind<CurrencyDebugController>();
        Container.Bind<SaveDebugController>();
        Container.Bind<ZonesDebugController>();
        Container.Bind<DayTimeDebugController>();
        Container.Bind<TravelDebugController>();
    }
}
