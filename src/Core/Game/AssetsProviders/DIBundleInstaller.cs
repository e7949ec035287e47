namespace Brantol.Assets;

/// <summary>Binds the asset manager.</summary>
public sealed class DIBundleInstaller : Installer
{
    public override void InstallBindings() => Container.BindAll<AssetManager>().Eager();
}
