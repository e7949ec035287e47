namespace Brantol.Messaging;

/// <summary>One channel of handlers for each event type. A handler that throws loses its subscription.</summary>
public sealed class MessageBus : IMessageBus, IDisposable
{
    private readonly Dictionary<Type, Action<IMessageBusEvent>> _handlers = [];

    public void Subscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent =>
        _handlers[typeof(T)] = _handlers.GetValueOrDefault(typeof(T)) + handler;

    public void UnSubscribe<T>(Action<IMessageBusEvent> handler) where T : IMessageBusEvent
    {
        if (_handlers.GetValueOrDefault(typeof(T)) - handler is { } remaining) _handlers[typeof(T)] = remaining;
        else _handlers.Remove(typeof(T));
    }

    public void Notify<T>(T busEvent) where T : IMessageBusEvent
    {
        if (!_handlers.TryGetValue(typeof(T), out var channel)) return;

        IMessageBusEvent boxed = busEvent;

        // A delegate never changes, so what the handlers subscribe or unsubscribe only counts from the next event.
        foreach (var handler in Delegate.EnumerateInvocationList(channel))
        {
            try
            {
                handler(boxed);
            }
            catch (Exception exception)
            {
                UnSubscribe<T>(handler);
                Debug.LogException(exception);
            }
        }
    }

    public bool Contains<T>() where T : IMessageBusEvent => _handlers.ContainsKey(typeof(T));

    /// <summary>The number of channels that have a handler.</summary>
    public int Count() => _handlers.Count;

    public void Clear() => _handlers.Clear();

    public void Dispose() => Clear();
}
