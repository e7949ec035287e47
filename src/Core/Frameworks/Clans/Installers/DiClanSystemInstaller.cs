/*
 * Registers everything ClanSystem has injected from the clan code: the warehouse, the factory for
 * clan views and one factory for each server call. A new call needs its factory bound here as
 * well, or the service cannot be given it.
 */
using Brantol.Frameworks.Clans.Calls;
using Brantol.Frameworks.Clans.Json;
using Brantol.Frameworks.Clans.Model;
using Brantol.Frameworks.Clans.Systems;
using Brantol.Frameworks.Clans.Warehouses;

namespace Brantol.Frameworks.Clans.Installers;

/// <summary>Binds the clan service, and the converter that the JSON system cannot be made without.</summary>
public sealed class DiClanSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<ClanFactory>().Making<Clan>();
        Container.BindFactory<ClanMemberFactory>().Making<ClanMember>();
        // The converter takes ClanMemberFactory in its constructor, so it depends on the member
        // factory binding above.
        Container.BindAll<ClanMemberJsonCreationConverter>();
        Container.BindAll<ClanWarehouse>();
        Container.BindAll<ClanSystem>();
        Container.BindFactory<CallCreateClan.Factory>();
        Container.BindFactory<CallJoinClan.Factory>();
        Container.BindFactory<CallFindClan.Factory>();
        Container.BindFactory<CallFindClanSuggestions.Factory>();
        Container.BindFactory<CallGetClanInfo.Factory>();
        Container.BindFactory<CallKickPlayerFromClan.Factory>();
        Container.BindFactory<CallLeaveClan.Factory>();
        Container.BindFactory<CallUpdateClanDetails.Factory>();
    }
}
