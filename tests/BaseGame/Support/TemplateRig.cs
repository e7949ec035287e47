/*
 * Sets up a CoreRig with the template's warehouses and installers so that tests can resolve
 * services with Get and talk to a scripted server. Construction binds the services, then gives the
 * user zero gold and shows that user through UserController. Derived tests load static tables with
 * Define and player records with Receive.
 */
using brantol.json;
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Headless;
using Brantol.Frameworks.Statistics;
using Brantol.Game.Installers;
using Brantol.Tests.Core;

namespace Brantol.Tests.BaseGame;

/// <summary>The template's services over a scripted server, with a player who holds no gold.</summary>
public abstract class TemplateRig : IDisposable
{
    protected TemplateRig(ManualClock? clock = null, GameSettings? settings = null, bool isDebugBuild = false)
    {
        Rig = new CoreRig(
            container =>
            {
                Bind(container);
                // Rebinding comes after Bind so that a test's settings replace whatever
                // GameSettings was bound until then.
                if (settings is not null) container.Rebind<GameSettings>().ToInstance(settings);
            },
            clock: clock,
            isDebugBuild: isDebugBuild);
        Get<UserModel>().resources["GOLD"] = new(0);
        Get<UserController>().Show(Get<UserModel>());
    }

    protected CoreRig Rig { get; }

    protected ScriptedServer Server => Rig.Server;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>() => Rig.Get<T>();

    /// <summary>
    /// Fills the resolved model in place instead of replacing it.
    /// </summary>
    protected void Define(string tables) => Get<IJsonSystem>().PopulateObject(tables, Get<IGameStaticModel>());

    /// <summary>Gives the player these records, by way of a reply.</summary>
    protected void Receive(string dynamicData)
    {
        // The quests refresh serves only as a carrier: other records, such as progress, can ride
        // on it too. The reply has to be queued before the call is sent.
        Server.Once("Quests/Refresh", $"{{result: 1, dynamicData: {dynamicData}}}");
        Assert.True(Rig.Send(Rig.Create<CallQuestsRefresh>()));
    }

    private static void Bind(Container container)
    {
        container.BindAll<ArenasWarehouse>();
        container.BindAll<ChestWarehouse>();
        container.BindAll<InventoryWarehouse>();
        container.BindAll<ItemWarehouse>();
        container.BindAll<PlayerWarehouse>();
        container.BindAll<ProgressWarehouse>();
        container.BindAll<StatisticsWarehouse>();
        container.Bind<FilteredInputModule>().ToInstance(new FilteredInputModule());
        container.Install(new DIStatisticsSystemInstaller());
        container.Install(new DIFriendSystemInstaller());
        container.Install(new DIInboxSystemInstaller());
        container.Install(new DIQuestsSystemInstaller());
        container.Install(new DISeasonsInstaller());
    }
}
