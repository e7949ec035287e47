using brantol.buildings;
using brantol.resources;
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;

namespace Brantol.Core;

/// <summary>Binds the game models for a game that uses the template's records as they are.</summary>
public sealed class DIGameDataInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<GameStaticModel<
            InAppStaticModel, InGameStaticModel, ResourceStaticModel, CharacterStaticModel, LevelingStaticModel,
            ItemStaticModel, BuildingStaticModel, InventoryStaticModel, ConfigurationStaticModel, GachaSpinStaticModel,
            BundleModel, ArenaStaticModel, QuestStaticModel, QuestGroupStaticModel>>().Eager();

        Container.BindAll<GameDynamicModel<
            PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel,
            ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel,
            SaleDynamicModel, IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>>().Eager();
    }
}
