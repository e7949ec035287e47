namespace Brantol.Core;

/// <summary>Binds the chest service and the chest factory.</summary>
public sealed class DIChestInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<ChestSystem>();
        Container.BindFactory<ChestFactory>();
    }
}
