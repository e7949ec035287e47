/*
 * Exercises the message bus with handlers that each append a letter or word to one shared string,
 * so that the string shows who ran, how often and in what order. xUnit builds a new instance for
 * each test, which gives each its own bus, host and empty string. The host collects what is logged
 * when a handler throws.
 */
using Brantol.Engine.Headless;
using Brantol.Messaging;

namespace Brantol.Tests.Core;

public sealed class MessageBusTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MessageBus _bus = new();
    private string _heard = "";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ThrowingHandlerIsDroppedQuietlyAndTheOthersGoOn()
    {
        _host.ExpectError("broken");
        _bus.Subscribe<Ping>(A);
        // The append runs before the throw, so the exception message is the text so far,
        // "Abroken". The second Notify then adds only "AB", because this handler has been dropped.
        _bus.Subscribe<Ping>(_ => throw new InvalidOperationException(_heard += "broken"));
        _bus.Subscribe<Ping>(B);

        _bus.Notify(new Ping());
        _bus.Notify(new Ping());

        Assert.Equal("AbrokenBAB", _heard);
        Assert.True(Assert.Single(_host.Entries).IsQuiet);
    }

    [Fact]
    public void ChangesDuringDeliveryCountFromTheNextEvent()
    {
        _bus.Subscribe<Ping>(_ =>
        {
            _bus.UnSubscribe<Ping>(A);
            _bus.Subscribe<Ping>(B);
        });
        _bus.Subscribe<Ping>(A);

        // The first event still reaches A, which was removed during delivery, and not B, which was
        // added. The second reaches B only.
        _bus.Notify(new Ping());
        Assert.Equal("A", _heard);
        _bus.Notify(new Ping());
        Assert.Equal("AB", _heard);
    }

    [Fact]
    public void UnsubscribingRemovesTheLastOccurrenceAndThenTheChannel()
    {
        foreach (var handler in new[] { A, B, A }) _bus.Subscribe<Ping>(handler);
        // A, B, A loses its last A and leaves "AB"; removing the first would give "BA".
        _bus.UnSubscribe<Ping>(A);
        _bus.Notify(new Ping());
        // Nobody hears this one: the channel follows the type argument, not the type of the
        // object.
        _bus.Notify<IMessageBusEvent>(new Ping());
        Assert.Equal(("AB", 1), (_heard, _bus.Count()));

        // The second B finds nothing left to remove and must do no harm.
        foreach (var handler in new[] { A, B, B }) _bus.UnSubscribe<Ping>(handler);
        Assert.False(_bus.Contains<Ping>());
    }

    [Fact]
    public void GlobalBusHearsFirstAndOnlyThroughTheController()
    {
        var controller = new MessageBusController(_bus);
        controller.Subscribe<Ping>(B);
        controller.SubscribeToGlobalBus<Ping>(A);

        // The controller serves the global bus and then _bus, giving "AB". Notifying _bus directly
        // reaches only B.
        controller.Notify(new Ping());
        _bus.Notify(new Ping());

        Assert.Equal("ABB", _heard);
    }

    private void A(IMessageBusEvent ping) => _heard += "A";

    private void B(IMessageBusEvent ping) => _heard += "B";

    private readonly record struct Ping : IMessageBusEvent;
}
