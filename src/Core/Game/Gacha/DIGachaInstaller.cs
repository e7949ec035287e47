namespace Brantol.Core.Gachas;

/// <summary>Binds the gacha spins.</summary>
public sealed class DIGachaInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<GachaSpinSystem>();
}
