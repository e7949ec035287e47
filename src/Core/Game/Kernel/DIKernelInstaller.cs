/*
 * Hands objects that already exist to the container: whoever creates this installer sets the
 * properties, and InstallBindings binds each one as a finished instance.
 */
using Brantol.Notifications;

namespace Brantol.Core;

/// <summary>Binds the kernel, the restart manager and the app's settings.</summary>
public sealed class DIKernelInstaller : Installer
{
    public required KernelSettings Settings { get; init; }

    public required RestartManager RestartManager { get; init; }

    public required Kernel Kernel { get; init; }

    public required GameSettings GameSettings { get; init; }

    /// <summary>
    /// May stay null, and then no binding is made for it, so code that asks for it must cope with
    /// its absence.
    /// </summary>
    public LocalPushNotificationApi? NotificationApi { get; init; }

    public override void InstallBindings()
    {
        // The container binds itself under an id, which sets it apart from a Container bound
        // without one.
        Container.Bind<Container>().WithId("MainContainer").ToInstance(Container);
        Container.Bind<KernelSettings>().ToInstance(Settings);
        Container.BindAll<Kernel>().ToInstance(Kernel);
        Container.Bind<RestartManager>().ToInstance(RestartManager);
        Container.Bind<GameSettings>().ToInstance(GameSettings);
        if (NotificationApi is not null) Container.BindAll<LocalPushNotificationApi>().ToInstance(NotificationApi);
    }
}
