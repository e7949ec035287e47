using brantol.buildings;
using brantol.json;
using brantol.resources;
using Brantol.Analytics;
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Server;
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>The definition tables, over the record types of one game. A bundle fills them in place.</summary>
public class GameStaticModel<
    TInApp, TInGame, TResource, TCharacter, TLeveling, TItem, TBuilding,
    TInventory, TConfiguration, TGachaSpin, TBundle, TArena, TQuest, TQuestGroup> : IGameStaticModel
    where TInApp : InAppStaticModel
    where TInGame : InGameStaticModel
    where TResource : ResourceStaticModel
    where TCharacter : CharacterStaticModel
    where TLeveling : LevelingStaticModel
    where TItem : ItemStaticModel
    where TBuilding : BuildingStaticModel
    where TInventory : InventoryStaticModel
    where TConfiguration : ConfigurationStaticModel
    where TGachaSpin : GachaSpinStaticModel
    where TBundle : BundleModel
    where TArena : ArenaStaticModel
    where TQuest : QuestStaticModel
    where TQuestGroup : QuestGroupStaticModel
{
    private const string LocalUserIdKey = "lpid";

    public readonly Dictionary<string, string> crcList = [];
    public readonly Dictionary<string, TInApp> inApps = [];
    public readonly Dictionary<string, TInGame> inGames = [];
    public readonly Dictionary<string, TResource> resources = [];
    public readonly Dictionary<string, TCharacter> characters = [];
    public readonly Dictionary<string, LevelingStaticModel> leveling = [];
    public readonly Dictionary<string, TItem> items = [];
    public readonly Dictionary<string, TBuilding> buildings = [];
    public readonly Dictionary<string, TInventory> inventories = [];
    public readonly Dictionary<string, TConfiguration> config = [];
    public readonly Dictionary<string, TGachaSpin> spins = [];
    public readonly Dictionary<string, TBundle> bundles = [];
    public readonly Dictionary<string, TArena> arenas = [];
    public readonly Dictionary<string, TQuestGroup> questGroups = [];
    public readonly Dictionary<string, TQuest> quests = [];
    public readonly Dictionary<string, ChestStaticModel> chests = [];

    [Inject] private readonly IJsonSystem _json = null!;
    [Inject] private readonly ISecuritySigner _signer = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;

    [JsonIgnore]
    public string LocalUserId
    {
        get => Preferences.GetString(LocalUserIdKey);
        set => Preferences.SetString(LocalUserIdKey, value);
    }

    [JsonIgnore] public IEnumerable<string> Crcs => crcList.Keys;
    [JsonIgnore] public IEnumerable<string> InApps => inApps.Keys;
    [JsonIgnore] public IEnumerable<string> InGames => inGames.Keys;
    [JsonIgnore] public IEnumerable<string> Resources => resources.Keys;
    [JsonIgnore] public IEnumerable<string> Characters => characters.Keys;
    [JsonIgnore] public IEnumerable<string> Levelings => leveling.Keys;
    [JsonIgnore] public IEnumerable<string> Items => items.Keys;
    [JsonIgnore] public IEnumerable<string> Buildings => buildings.Keys;
    [JsonIgnore] public IEnumerable<string> Inventories => inventories.Keys;
    [JsonIgnore] public IEnumerable<string> Configurations => config.Keys;
    [JsonIgnore] public IEnumerable<string> GachaSpins => spins.Keys;
    [JsonIgnore] public IEnumerable<string> Bundles => bundles.Keys;
    [JsonIgnore] public IEnumerable<string> Arenas => arenas.Keys;
    [JsonIgnore] public IEnumerable<string> QuestGroups => questGroups.Keys;
    [JsonIgnore] public IEnumerable<string> Quests => quests.Keys;
    [JsonIgnore] public IEnumerable<string> Chests => chests.Keys;

    private GameDataBundleCache BundleCache => field ??= new GameDataBundleCache(_json, _signer);

    public string GetCrc(string id) => Find(crcList, "Crc", id) ?? "";
    public InAppStaticModel? GetInApp(string id) => Find(inApps, "InApp", id);
    public InGameStaticModel? GetInGame(string id) => Find(inGames, "InGame", id);
    public ResourceStaticModel? GetResource(string id) => Find(resources, "Resource", id);
    public CharacterStaticModel? GetCharacter(string id) => Find(characters, "Character", id);
    public Dictionary<string, LevelingStaticModel> GetLeveling() => leveling;
    public ItemStaticModel? GetItem(string id) => Find(items, "Item", id);
    public BuildingStaticModel? GetBuilding(string id) => Find(buildings, "Building", id);
    public InventoryStaticModel? GetInventory(string id) => Find(inventories, "Inventory", id);
    public ConfigurationStaticModel? GetConfiguration() => Find(config, "Configuration", "config");
    public GachaSpinStaticModel? GetGachaSpin(string id) => Find(spins, "Spin", id);
    public BundleModel? GetBundleModel(string id) => Find(bundles, "Bundle", id);
    public ArenaStaticModel? GetArena(string id) => Find(arenas, "Arena", id);
    public QuestGroupStaticModel? GetQuestGroup(string id) => Find(questGroups, "QuestGroup", id);
    public QuestStaticModel? GetQuest(string id) => Find(quests, "Quest", id);
    public ChestStaticModel? GetChest(string id) => Find(chests, "Chest", id);
    public ResourceStaticModel[] GetResourcesArray() => [.. resources.Values];
    public string? GetPremiumResourceId() => resources.Values.FirstOrDefault(resource => resource.premium)?.id;

    public void SetCrc(string id, string crc) => crcList[id] = crc;
    public void SetInApp(string id, InAppStaticModel record) => inApps[id] = (TInApp)record;
    public void SetInGame(string id, InGameStaticModel record) => inGames[id] = (TInGame)record;
    public void SetResource(string id, ResourceStaticModel record) => resources[id] = (TResource)record;
    public void SetCharacter(string id, CharacterStaticModel record) => characters[id] = (TCharacter)record;
    public void SetLeveling(string id, LevelingStaticModel record) => leveling[id] = record;
    public void SetItem(string id, ItemStaticModel record) => items[id] = (TItem)record;
    public void SetBuilding(string id, BuildingStaticModel record) => buildings[id] = (TBuilding)record;
    public void SetInventory(string id, InventoryStaticModel record) => inventories[id] = (TInventory)record;
    public void SetGachaSpin(string id, GachaSpinStaticModel record) => spins[id] = (TGachaSpin)record;
    public void SetArena(string id, ArenaStaticModel record) => arenas[id] = (TArena)record;
    public void SetQuestGroup(string id, QuestGroupStaticModel record) => questGroups[id] = (TQuestGroup)record;
    public void SetQuest(string id, QuestStaticModel record) => quests[id] = (TQuest)record;
    public void SetChest(string id, ChestStaticModel record) => chests[id] = record;

    public string GetSerializedInAppData() => _json.SerializeObject(inApps);
    public string GetSerializedInGameData() => _json.SerializeObject(inGames);
    public string GetSerializedResourceData() => _json.SerializeObject(resources);
    public string GetSerializedCharacterData() => _json.SerializeObject(characters);
    public string GetSerializedLevelingData() => _json.SerializeObject(leveling);
    public string GetSerializedItemData() => _json.SerializeObject(items);
    public string GetSerializedBuildingData() => _json.SerializeObject(buildings);
    public string GetSerializedInventoryData() => _json.SerializeObject(inventories);
    public string GetSerializedConfigurationData() => _json.SerializeObject(config);
    public string GetSerializedGachaSpinData() => _json.SerializeObject(spins);
    public string GetSerializedArenaData() => _json.SerializeObject(arenas);
    public string GetSerializedQuestGroupData() => _json.SerializeObject(questGroups);
    public string GetSerializedQuestData() => _json.SerializeObject(quests);
    public string GetSerializedChestData() => _json.SerializeObject(chests);

    public virtual void Clear()
    {
        crcList.Clear();
        inApps.Clear();
        inGames.Clear();
        resources.Clear();
        characters.Clear();
        leveling.Clear();
        items.Clear();
        buildings.Clear();
        inventories.Clear();
        config.Clear();
        spins.Clear();
        bundles.Clear();
        arenas.Clear();
        questGroups.Clear();
        quests.Clear();
        chests.Clear();
    }

    public bool UseBundleInCache(object target, string bundleName, string crc) => BundleCache.TryUse(target, bundleName, crc);

    public bool SetAndSave(object target, string bundleName, string crc, string content) =>
        BundleCache.UseAndSave(target, bundleName, content);

    protected void SendMissingDefinitionError(string kind, string? id)
    {
        var message = $"Missing static of type {kind} with id {id}";
        _analytics.SendEvent(new ErrorEvent("MISSING_STATIC", ErrorEvent.ESeverity.Critical, message));
        Log.Error(message);
    }

    private T? Find<T>(Dictionary<string, T> table, string kind, string? id) where T : class
    {
        if (id is not null && table.TryGetValue(id, out var record)) return record;

        SendMissingDefinitionError(kind, id);
        return null;
    }
}
