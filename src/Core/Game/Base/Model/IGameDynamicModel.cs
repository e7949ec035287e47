using brantol.buildings;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Engine.Rendering;

namespace Brantol.Core;

/// <summary>The player's data as the server keeps it. A lookup that misses gives null and reports nothing.</summary>
public interface IGameDynamicModel
{
    IEnumerable<string> Players { get; }
    IEnumerable<string> Characters { get; }
    IEnumerable<string> Items { get; }
    IEnumerable<string> Buildings { get; }
    IEnumerable<string> Inventories { get; }
    IEnumerable<string> Progress { get; }
    IEnumerable<string> Quests { get; }
    IEnumerable<string> QuestsGroups { get; }
    IEnumerable<string> Statistics { get; }
    IEnumerable<string> Sales { get; }
    IEnumerable<string> IncrementalSales { get; }
    IEnumerable<string> PlayerChests { get; }
    IEnumerable<string> FreeChests { get; }

    PlayerDynamicModel? GetPlayer(string id);
    CharacterDynamicModel? GetCharacter(string id);
    ItemDynamicModel? GetItem(string id);
    BuildingDynamicModel? GetBuilding(string id);
    InventoryDynamicModel? GetInventory(string id);
    ProgressDynamicModel? GetProgressByTemplateId(string id);
    QuestDynamicModel? GetQuest(string id);
    QuestGroupDynamicModel? GetQuestGroup(string id);
    StatisticsDynamicModel? GetStatistic(string id);
    SaleDynamicModel? GetSale(string id);
    IncrementalSaleDynamicModel? GetIncrementalSale(string id);
    ChestDynamicModel? GetPlayerChest(string id);
    ChestDynamicModel? GetFreeChest(string id);
    InventoryDynamicModel? GetInventoryByTemplateId(string templateId);
    InBoxModel? GetInbox();
    CharacterDynamicModel? GetMainCharacter();
    BuildingDynamicModel[] GetBuildingsArray();

    /// <summary>The level reached in a line of progress, or -1 when it has no entry.</summary>
    int GetProgressLevel(string templateId);

    void SetPlayer(string id, PlayerDynamicModel record);
    void SetCharacter(string id, CharacterDynamicModel record);
    void SetItem(string id, ItemDynamicModel record);
    void SetBuilding(string id, BuildingDynamicModel record);
    void SetInventory(string id, InventoryDynamicModel record);
    void SetProgress(string id, ProgressDynamicModel record);
    void SetQuest(string id, QuestDynamicModel record);
    void SetQuestsGroup(string id, QuestGroupDynamicModel record);
    void SetStatistic(string id, StatisticsDynamicModel record);
    void SetSale(string id, SaleDynamicModel record);
    void SetIncrementalSale(string id, IncrementalSaleDynamicModel record);
    void SetPlayerChest(string id, ChestDynamicModel record);
    void SetFreeChest(string id, ChestDynamicModel record);

    void RemovePlayer(string id);
    void RemoveCharacter(string id);
    void RemoveItem(string id);
    void RemoveBuilding(string id);
    void RemoveInventory(string id);
    void RemoveProgress(string id);
    void RemoveQuest(string id);
    void RemoveQuestsGroup(string id);
    void RemoveStatistic(string id);
    void RemoveSale(string id);
    void RemoveIncrementalSale(string id);
    void RemovePlayerChest(string id);
    void RemoveFreeChest(string id);

    int GetPlayerCount();
    int GetCharacterCount();
    int GetItemCount();
    int GetBuildingCount();
    int GetInventoryCount();
    int GetProgressCount();
    int GetQuestsCount();
    int GetQuestsGroupsCount();
    int GetStatisticsCount();
    int GetSalesCount();
    int GetIncrementalSalesCount();
    int GetPlayerChestsCount();
    int GetFreeChestsCount();

    string GetSerializedPlayerData();
    string GetSerializedCharacterData();
    string GetSerializedItemsData();
    string GetSerializedBuildingsData();
    string GetSerializedInventoryData();
    string GetSerializedProgressData();
    string GetSerializedQuestsData();
    string GetSerializedQuestsGroupsData();
    string GetSerializedStatisticsData();
    string GetSerializedSalesData();
    string GetSerializedIncrementalSalesData();
    string GetSerializedPlayerChestData();
    string GetSerializedFreeChestData();

    long GetVariableLong(string name, long fallback);
    string GetVariableString(string name, string fallback);
    DateTime GetVariableDateTime(string name, DateTime fallback);
    double GetVariableDouble(string name, double fallback);
    Sprite? GetVariableSprite(string name, Sprite? fallback);
    Dictionary<string, GameVariableModel> GetGameVariables();
    IEnumerable<GameVariableModel> GetVariablesStartingWith(string prefix);

    void Save();
    void Clear();
}
