namespace Brantol.Core;

/// <summary>Binds the kernel, the restart manager and the app's settings.</summary>
public sealed class DIKernelInstaller : Installer
{
    public required KernelSettings Settings { get; init; }

    public required RestartManager RestartManager { get; init; }

    public required Kernel Kernel { get; init; }

    public required GameSettings GameSettings { get; init; }

    // TODO: take the LocalPushNotificationApi as NotificationApi and bind it for all its interfaces, once it exists.
    public override void InstallBindings()
    {
        Container.Bind<Container>().WithId("MainContainer").ToInstance(Container);
        Container.Bind<KernelSettings>().ToInstance(Settings);
        Container.BindAll<Kernel>().ToInstance(Kernel);
        Container.Bind<RestartManager>().ToInstance(RestartManager);
        Container.Bind<GameSettings>().ToInstance(GameSettings);
    }
}
