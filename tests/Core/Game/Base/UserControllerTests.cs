/*
 * Checks that the user controller keeps its observers, amounts and server calls in step with the
 * user model. The constructor fills the user with 10 gems and 2 gold, adds the conversion record
 * for gold, initializes the buildings and only then shows the user. The tests act through the
 * controller and compare its amounts, the values its observers received and the requests that
 * reached the scripted server.
 */
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Messaging;

namespace Brantol.Tests.Core;

public sealed class UserControllerTests : IDisposable
{
    private readonly ModelWorld _world = new();
    private readonly UserController _controller;
    private readonly UserModel _user;

    public UserControllerTests()
    {
        _controller = _world.Get<UserController>();
        _user = _world.Get<UserModel>();
        _world.Fill(_user, "{'id_user':'u1','resources':{'gems':10,'gold':2}}");
        _world.Static.SetResource(
            "gold", new() { id = "gold", premium_conversion_range = [1, 100], premium_conversion_value = [4, 10] });
        _world.Get<BuildingSystem>().Init();
        _controller.Show(_user);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ObserversStayAttachedAcrossReplies()
    {
        List<int> gems = [];
        _controller.SubscribeLocal("gems", gems.Add);

        _world.Fill(_user, "{'Id':'other','resources':{'gems':5}}");
        _controller.SpendResource("gems", 8);
        _controller.UnSubscribeLocalAll();
        _controller.AddResourceAmount("gems", 1);

        // Subscribing delivers the current 10 at once, the refill gives 5, and spending 8 gives
        // -3, as the amount is not stopped at zero. The last addition comes after unsubscribing
        // and is not seen.
        Assert.Equal([10, 5, -3], gems);
        // The refill named another Id and left out gold, and neither the user's id nor the 2 gold
        // changed.
        Assert.Equal(("u1", 2), (_controller.GetIdUser(), _controller.GetResourceAmount("gold")));
        Assert.Null(_controller.SubscribeLocal("wood", gems.Add));
        Assert.Equal((0, -1), (_controller.AddResourceAmount("wood", 1), _controller.GetUserCurrentLevel()));
    }

    [Fact]
    public void ObserverThatThrowsIsLogged()
    {
        _world.Host.ExpectError("broken label");
        // The observer is called during the subscription itself, so its exception would surface
        // here if it were not caught and logged.
        _controller.SubscribeElo(_ => throw new InvalidOperationException("broken label"));
        Assert.True(_world.Host.HasLogged("broken label"));
    }

    [Fact]
    public void ConversionIsImmediateAndItsRefusalIsASyncError()
    {
        List<IMessageBusEvent> syncErrors = [];
        _world.Get<IMessageBusGlobalSubscriber>().SubscribeToGlobalBus<SyncErrorEvent>(syncErrors.Add);
        _world.Server.Reply = "{'result':2,'errorCode':11}";

        Assert.False(_controller.ConvertResourcesFromPremium("gems", "gold", 100));
        Assert.True(_controller.ConvertResourcesFromPremium("gems", "gold", 50));
        // Read before the host is stepped, so the amounts change without waiting for the server:
        // 10 - 4 = 6 gems and 2 + 50 = 52 gold.
        Assert.Equal((6, 52), (_controller.GetResourceAmount("gems"), _controller.GetResourceAmount("gold")));

        _world.Host.Step(10);
        // The single request carries 50, so the refused conversion of 100 was turned down locally
        // and sent nothing.
        Assert.Equal(50, (int)Assert.Single(_world.Server.Requests).Data["amount"]!);
        Assert.Single(syncErrors);
    }
}
