using Brantol.Messaging;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>Passes one kind of event on while its node is active.</summary>
internal sealed class BusListener<TEvent>(Action<TEvent> handler) : Component where TEvent : IMessageBusEvent
{
    [Inject] private readonly IMessageBus _messageBus = null!;

    protected override void OnEnabled() => _messageBus.Subscribe<TEvent>(OnEvent);

    protected override void OnDisabled() => _messageBus.UnSubscribe<TEvent>(OnEvent);

    private void OnEvent(IMessageBusEvent busEvent) => handler((TEvent)busEvent);
}
