/*
 * Checks rules that hold across the server calls, and the effect of a few replies on the game's
 * models. CoreRig supplies the container that builds the calls and a scripted server that answers
 * by route and records the requests. IncrementalSalesWarehouse is bound here in addition, because
 * one test needs it.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;

namespace Brantol.Tests.Core;

public sealed class CallCatalogueTests : IDisposable
{
    private readonly CoreRig _rig = new(container => container.Bind<IncrementalSalesWarehouse>());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryCallCanBeMadeAndHasACommandOfItsOwn()
    {
        // Reflection finds the concrete calls, so a new one is covered without touching this test.
        // The leading slash is trimmed so that "/x" and "x" count as the same command.
        var commands = typeof(CallBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CallBase)) && !type.IsAbstract)
            .Select(type => ((CallBase)_rig.Container.Instantiate(type)).command.TrimStart('/'))
            .ToList();

        Assert.DoesNotContain("", commands);
        Assert.Distinct(commands);
    }

    [Fact]
    public void ListParameterIsSentAsAPlainArray()
    {
        var call = _rig.Container.Instantiate<Brantol.Core.Server.Calls.Friends.CallRemove>();
        call.FriendsNicks = ["ann", "bob"];

        _rig.Send(call);

        Assert.Equal("""{"session":"","nicks":["ann","bob"]}""", _rig.Server.Requests[0].OwnParameters);
    }

    [Theory]
    [InlineData("true", 0)]
    [InlineData("false", 1)]
    public void IncrementalOffersAreDroppedWhenTheServerHasNone(string noneLeft, int kept)
    {
        var data = _rig.Get<IGameDynamicModel>();
        var offers = _rig.Get<IncrementalSalesWarehouse>();
        data.SetIncrementalSale("A", new IncrementalSaleDynamicModel());
        offers.Register("A", new IncrementalSale());
        _rig.Server.On("IncrementalSales/Refresh", $$"""{"result":1,"noIncrementalSales":{{noneLeft}}}""");

        Assert.True(_rig.Send(_rig.Create<CallRefreshIncrementalSales>()));

        // The model and the warehouse were filled under the same key and must be emptied together.
        Assert.Equal((kept, kept), (data.GetIncrementalSalesCount(), offers.Count()));
    }

    [Fact]
    public void NickChangeUpdatesTheUserOrTellsWhyNot()
    {
        // The replies are used up in order: the first request is refused with 900 and the second
        // succeeds.
        _rig.Server
            .Once("User/UpdateNick", ScriptedServer.Refusal(900))
            .Once("User/UpdateNick", """{"result":1,"player":{"nick":"Ann"}}""");
        var controller = (CallUserController)_rig.Get<ICallUserController>();
        List<string> answers = [];

        // Both changes are requested before any frame runs, so the answers also show that they are
        // served in order. Reading the nick inside the callback proves that the model is updated
        // by then.
        foreach (var nick in (string[])["Taken", "Ann"])
            controller.ChangeNick(nick, () => answers.Add(_rig.Get<UserModel>().nick.Value), code => answers.Add($"{code}"));
        _rig.Host.RunUntil(() => answers.Count == 2);

        Assert.Equal(["900", "Ann"], answers);
    }
}
