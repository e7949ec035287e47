using brantol.buildings;
using brantol.resources;
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Core;

/// <summary>The game's definition tables. A lookup that misses reports the missing definition and gives null.</summary>
public interface IGameStaticModel
{
    /// <summary>The id under which this installation logs in; empty before its registration.</summary>
    string LocalUserId { get; set; }

    IEnumerable<string> Crcs { get; }
    IEnumerable<string> InApps { get; }
    IEnumerable<string> InGames { get; }
    IEnumerable<string> Resources { get; }
    IEnumerable<string> Characters { get; }
    IEnumerable<string> Levelings { get; }
    IEnumerable<string> Items { get; }
    IEnumerable<string> Buildings { get; }
    IEnumerable<string> Inventories { get; }
    IEnumerable<string> Configurations { get; }
    IEnumerable<string> GachaSpins { get; }
    IEnumerable<string> Bundles { get; }
    IEnumerable<string> Arenas { get; }
    IEnumerable<string> QuestGroups { get; }
    IEnumerable<string> Quests { get; }
    IEnumerable<string> Chests { get; }

    string GetCrc(string id);
    InAppStaticModel? GetInApp(string id);
    InGameStaticModel? GetInGame(string id);
    ResourceStaticModel? GetResource(string id);
    CharacterStaticModel? GetCharacter(string id);
    Dictionary<string, LevelingStaticModel> GetLeveling();
    ItemStaticModel? GetItem(string id);
    BuildingStaticModel? GetBuilding(string id);
    InventoryStaticModel? GetInventory(string id);
    ConfigurationStaticModel? GetConfiguration();
    GachaSpinStaticModel? GetGachaSpin(string id);
    BundleModel? GetBundleModel(string id);
    ArenaStaticModel? GetArena(string id);
    QuestGroupStaticModel? GetQuestGroup(string id);
    QuestStaticModel? GetQuest(string id);
    ChestStaticModel? GetChest(string id);
    ResourceStaticModel[] GetResourcesArray();
    string? GetPremiumResourceId();

    void SetCrc(string id, string crc);
    void SetInApp(string id, InAppStaticModel record);
    void SetInGame(string id, InGameStaticModel record);
    void SetResource(string id, ResourceStaticModel record);
    void SetCharacter(string id, CharacterStaticModel record);
    void SetLeveling(string id, LevelingStaticModel record);
    void SetItem(string id, ItemStaticModel record);
    void SetBuilding(string id, BuildingStaticModel record);
    void SetInventory(string id, InventoryStaticModel record);
    void SetGachaSpin(string id, GachaSpinStaticModel record);
    void SetArena(string id, ArenaStaticModel record);
    void SetQuestGroup(string id, QuestGroupStaticModel record);
    void SetQuest(string id, QuestStaticModel record);
    void SetChest(string id, ChestStaticModel record);

    string GetSerializedInAppData();
    string GetSerializedInGameData();
    string GetSerializedResourceData();
    string GetSerializedCharacterData();
    string GetSerializedLevelingData();
    string GetSerializedItemData();
    string GetSerializedBuildingData();
    string GetSerializedInventoryData();
    string GetSerializedConfigurationData();
    string GetSerializedGachaSpinData();
    string GetSerializedArenaData();
    string GetSerializedQuestGroupData();
    string GetSerializedQuestData();
    string GetSerializedChestData();

    void Clear();

    /// <summary>Reads the packaged or the cached bundle into the target. False means that it has to be fetched.</summary>
    bool UseBundleInCache(object target, string bundleName, string crc);

    /// <summary>Reads a downloaded bundle into the target and, when that worked, caches it under its own digest.</summary>
    bool SetAndSave(object target, string bundleName, string crc, string content);
}
