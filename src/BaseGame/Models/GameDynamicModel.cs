using brantol.buildings;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;

namespace Brantol.Core;

/// <summary>The player's tables over the template's records.</summary>
public class GameDynamicModel : GameDynamicModel<
    PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel,
    ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel,
    SaleDynamicModel, IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>;
