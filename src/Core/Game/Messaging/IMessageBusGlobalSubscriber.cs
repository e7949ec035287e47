namespace Brantol.Messaging;

/// <summary>The local bus plus a global one, which hears what is posted here first and nothing else.</summary>
public interface IMessageBusGlobalSubscriber : IMessageBus
{
    void SubscribeToGlobalBus<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent;

    void UnSubscribeFromGlobalBus<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent;
}
