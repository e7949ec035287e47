/*
 * Checks two client calls: spending gems against a running server, and the replacement of the
 * plain spin call by one that names the arena. The first needs a login before it has a user record
 * to compare; the second only creates the call and inspects it, without a server.
 */
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Shop;
using Brantol.Tests.Core;
using Kestrafen.Server;

namespace Brantol.Tests.Modules;

public sealed class StudioCallsTests
{
    [Fact]
    public void SpentGemsLeaveTheUsersRecord()
    {
        var data = Directory.CreateTempSubdirectory("kestrafen-");
        var clock = new ManualClock();
        using (var server = GameServer.Start(new ServerOptions { DataFolder = data.FullName, Clock = clock }))
        {
            // Declared inside the server's block, so the client is disposed before the server it
            // talks to.
            using var rig = new CoreRig(
                container => container.BindFactory<CallUsePremium.Factory>().Eager(),
                new() { ["Client:ServerAddress"] = server.Address.ToString() },
                clock);
            rig.RunTasks(new TaskLoginOrRegister());
            // Read after the login and before the call, so the check doesn't depend on how many
            // gems a new user gets.
            var gems = rig.Get<UserController>().GetResourceAmount("gems");
            var call = rig.Create<CallUsePremium>();
            call.amount = 3;

            Assert.True(rig.Send(call));
            Assert.Equal(gems - 3, rig.Get<UserController>().GetResourceAmount("gems"));
        }

        // Deleted only once the block has ended and the server no longer uses the folder.
        data.Delete(recursive: true);
    }

    [Fact]
    public void EverySpinCarriesTheArena()
    {
        using var rig = new CoreRig(container =>
        {
            Port.Bind<ICurrentArenaProvider>(container).Answer("GetCurrentArena", _ => 2);
            container.Bind<CallArenaSpinLaunch>().Transient();
            container.Bind<CallFactoryOverwrite<CallSpinLaunch, CallArenaSpinLaunch>>().Eager();
        });

        // Asks for the plain type, yet the overwrite binding supplies the arena call, so code that
        // creates spins needs no change.
        var call = rig.Create<CallSpinLaunch>();

        Assert.Equal(("/Spin/LaunchArena", 2), (call.command, call.callParameters["arena"]));
        Assert.Contains("session", call.callParameters.Keys);
    }
}
