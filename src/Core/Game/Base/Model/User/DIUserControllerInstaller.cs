namespace Brantol.Core;

/// <summary>Binds the scene's user controller and its view.</summary>
public sealed class DIUserControllerInstaller : Installer
{
    public required UserController UserController { get; init; }

    public override void InstallBindings()
    {
        Container.BindAll<UserController>().ToInstance(UserController);
        Container.Bind<UserView>().ToInstance(UserController.InitialView!);
    }
}
