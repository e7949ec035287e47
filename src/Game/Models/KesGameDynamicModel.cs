using brantol.buildings;
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Cards;
using Newtonsoft.Json;

namespace Brantol.Kes.Game.Models;

/// <summary>The player's server data, with their cards and their rotating event.</summary>
public sealed class KesGameDynamicModel : GameDynamicModel<
    PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel,
    ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel, SaleDynamicModel,
    IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>
{
    [JsonProperty(ObjectCreationHandling = Fresh)] public RotatingEventDynamicModel? rotatingEvent;

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, CardDynamicModel> cards { get; set => Merge(field, value); } = [];

    public override void Clear()
    {
        base.Clear();
        cards.Clear();
        rotatingEvent = null;
    }
}
