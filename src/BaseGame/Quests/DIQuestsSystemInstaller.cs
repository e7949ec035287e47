/*
 * Registers the factories, warehouses and goal vocabulary that QuestsSystem takes in its
 * constructor, and then the system itself, whose binding alone is marked eager.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Systems;
using Brantol.Frameworks.Quests.Warehouses;

namespace Brantol.Game.Installers;

/// <summary>Binds the template's quests.</summary>
public sealed class DIQuestsSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<Quest.Factory>();
        Container.BindFactory<QuestGroup.Factory>();
        Container.BindAll<QuestsWarehouse>();
        Container.BindAll<QuestsGroupsWarehouse>();
        Container.Bind<QuestGoals>();
        Container.BindAll<QuestsSystem>().Eager();
    }
}
