namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Binds the scene's stage for stars.</summary>
public sealed class UIStarRendererInstaller(UIStarRenderer renderer) : Installer
{
    public override void InstallBindings() => Container.Bind<UIStarRenderer>().ToInstance(renderer);
}
