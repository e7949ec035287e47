namespace Brantol.Messaging;

/// <summary>Delivers events at once, in subscription order. The channel is the type named at the call.</summary>
public interface IMessageBus
{
    void Subscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent;

    void UnSubscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent;

    void Notify<T>(T busEvent) where T : IMessageBusEvent;
}
