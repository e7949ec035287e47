namespace Brantol.Kes.Game.CityCars;

/// <summary>Binds the city's traffic.</summary>
public sealed class CityCarsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<CityCarsSystem>();
}
