namespace Brantol.Messaging;

/// <summary>Binds the local bus and the controller that adds the global one.</summary>
public sealed class DIMessageBusInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<MessageBus>().Eager();
        Container.Bind<IMessageBusGlobalSubscriber>().To<MessageBusController>().Eager();
    }
}
