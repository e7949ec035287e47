namespace Brantol.Kes.Game.TimeToGems;

/// <summary>Binds the price of finishing at once.</summary>
public sealed class TimeToGemsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ITimeToGemsService>().To<TimeToGemsService>();
}
