namespace Brantol.Core.Game.Base.Installers;

/// <summary>The place for factories that belong to no feature. The framework has none.</summary>
public sealed class DIFactoriesInstaller : Installer
{
    public override void InstallBindings() { }
}
