namespace Brantol.RemotePush;

/// <summary>Binds push messaging, over the local stand-in for its platform.</summary>
public sealed class FirebaseInstaller : Installer
{
    public required FirebaseMessagingController Controller { get; init; }

    public override void InstallBindings()
    {
        Container.BindAll<LocalPushService>();
        Container.BindFactory<PushRegistration.Factory>();
        Container.Bind<FirebaseMessagingController>().ToInstance(Controller);
    }
}
