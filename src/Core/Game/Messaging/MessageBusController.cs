/*
 * Wraps the injected local bus and adds a private global one. Plain subscriptions go to the local
 * bus, and Notify is the path that reaches both.
 */
namespace Brantol.Messaging;

/// <summary>Posts to a global bus of its own and then to the shared local one.</summary>
public sealed class MessageBusController(IMessageBus localBus) : IMessageBusGlobalSubscriber, IDisposable
{
    private readonly MessageBus _globalBus = new();

    public IMessageBus GlobalBus => _globalBus;

    public IMessageBus LocalBus => localBus;

    public void SubscribeToGlobalBus<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent =>
        GlobalBus.Subscribe<T>(handler);

    public void UnSubscribeFromGlobalBus<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent =>
        GlobalBus.UnSubscribe<T>(handler);

    public void Subscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent => LocalBus.Subscribe<T>(handler);

    public void UnSubscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent => LocalBus.UnSubscribe<T>(handler);

    public void Notify<T>(T busEvent) where T : IMessageBusEvent
    {
        // Global handlers run to the end before the first local one. T is passed on by inference,
        // so both buses use the same channel.
        GlobalBus.Notify(busEvent);
        LocalBus.Notify(busEvent);
    }

    /// <summary>
    /// Empties the bus for its other users too, since it is shared. A bus that is not disposable is
    /// left as it is.
    /// </summary>
    public void ClearLocalBus() => (LocalBus as IDisposable)?.Dispose();

    public void Dispose()
    {
        _globalBus.Dispose();
        ClearLocalBus();
    }
}
