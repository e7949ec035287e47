namespace Brantol.Core;

/// <summary>Binds the item factory and the item service.</summary>
public sealed class DIItemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<Item.Factory>();
        Container.Bind<ItemSystem>();
    }
}
