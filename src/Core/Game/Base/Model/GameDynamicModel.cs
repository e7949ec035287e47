/*
 * Holds the live records of a player, one table per kind, and offers them by id through an
 * interface that doesn't depend on the game's own types. Data arrives when the JSON reader, or
 * other code, assigns a whole table: the setter passes it to Merge, which has the injected JSON
 * system write it into the existing dictionary. The Set methods work on single entries and bypass
 * that merge. Game variables come in the same way, but are read through typed getters with a
 * fallback. The JSON system must be injected before a table is merged or serialized.
 */
using brantol.buildings;
using brantol.json;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Engine.Rendering;
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>
/// The player's data, over the record types of one game. Writing a table merges into its live records, so that whoever
/// holds one sees the new values; only the two offer tables are replaced.
/// </summary>
public class GameDynamicModel<
    TPlayer, TCharacter, TItem, TBuilding, TInventory, TProgress, TQuest,
    TQuestGroup, TStatistic, TInbox, TSale, TIncrementalSale, TFriends, TSuggestedFriends> : IGameDynamicModel
    where TPlayer : PlayerDynamicModel
    where TCharacter : CharacterDynamicModel, new()
    where TItem : ItemDynamicModel
    where TBuilding : BuildingDynamicModel
    where TInventory : InventoryDynamicModel
    where TProgress : ProgressDynamicModel
    where TQuest : QuestDynamicModel
    where TQuestGroup : QuestGroupDynamicModel
    where TStatistic : StatisticsDynamicModel
    where TInbox : InBoxModel
    where TSale : SaleDynamicModel
    where TIncrementalSale : IncrementalSaleDynamicModel
    where TFriends : FriendModel
    where TSuggestedFriends : SuggestedFriendsModel
{
    // Without it the reader would fill the live table itself and never call the setter.
    protected const ObjectCreationHandling Fresh = ObjectCreationHandling.Replace;

    /// <summary>
    /// Marks the character entry that exists before any data arrives, and is the default for
    /// main_player_id.
    /// </summary>
    private const string MainPlayerKey = "MAIN_PLAYER";

    /// <summary>
    /// Data may put another id here, and main_player follows it at the next read.
    /// </summary>
    public string main_player_id = MainPlayerKey;
    /// <summary>
    /// Null until data arrives. Unlike the merged tables it is assigned outright, so a reference
    /// taken earlier keeps the old object; the two friend fields behave alike.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = Fresh)] public TInbox? inbox;
    [JsonProperty(ObjectCreationHandling = Fresh)] public TFriends? friends;
    [JsonProperty(ObjectCreationHandling = Fresh)] public TSuggestedFriends? suggested_friends;

    /// <summary>
    /// Still null while the property initializers run. They don't need it, because an initializer
    /// fills the backing field directly and doesn't call the setter.
    /// </summary>
    [Inject] private readonly IJsonSystem _json = null!;
    private readonly Dictionary<string, GameVariableModel> _variables = [];

    /// <summary>
    /// The setter never assigns the backing field, so the dictionary stays the same object as long
    /// as the model lives. Assigning null leaves the table as it is.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TPlayer> players { get; set => Merge(field, value); } = [];

    /// <summary>
    /// Starts with a blank record under MAIN_PLAYER, so main_player isn't null before the first
    /// load and data for that key has a record to merge into, which other code may already hold.
    /// This is why TCharacter needs a parameterless constructor.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TCharacter> characters { get; set => Merge(field, value); } = new() { [MainPlayerKey] = new() };

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TItem> items { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TBuilding> buildings { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TInventory> inventories { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TProgress> progress { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TQuest> quests { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TQuestGroup> questGroups { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TStatistic> statistics { get; set => Merge(field, value); } = [];

    /// <summary>
    /// Swaps in the new dictionary, so an offer missing from it disappears, while null keeps the
    /// current one. Code that still holds the old dictionary, or a record from it, doesn't see the
    /// new data.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TSale> sales { get; set => field = value ?? field; } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, TIncrementalSale> incrementalSales { get; set => field = value ?? field; } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, ChestDynamicModel> playerChests { get; set => Merge(field, value); } = [];

    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, ChestDynamicModel> freeChests { get; set => Merge(field, value); } = [];

    /// <summary>Has no getter, so that it is read from JSON but never written to it.</summary>
    [JsonProperty(ObjectCreationHandling = Fresh)]
    public Dictionary<string, GameVariableModel> gameVariables { set => Merge(_variables, value); }

    /// <summary>
    /// Looked up at each read, and null when no record has that id, as after Clear.
    /// </summary>
    public TCharacter? main_player => characters.GetValueOrDefault(main_player_id);

    /// <summary>
    /// These id lists are live views, not copies: adding an entry to the table while looping over
    /// one makes the loop throw.
    /// </summary>
    [JsonIgnore] public IEnumerable<string> Players => players.Keys;
    /// <summary>
    /// Leaves out only the MAIN_PLAYER entry, whatever main_player_id says. GetCharacterCount does
    /// count it, so that entry plus two others gives two ids here and a count of 3.
    /// </summary>
    [JsonIgnore] public IEnumerable<string> Characters => characters.Keys.Where(id => id != MainPlayerKey);
    [JsonIgnore] public IEnumerable<string> Items => items.Keys;
    [JsonIgnore] public IEnumerable<string> Buildings => buildings.Keys;
    [JsonIgnore] public IEnumerable<string> Inventories => inventories.Keys;
    [JsonIgnore] public IEnumerable<string> Progress => progress.Keys;
    [JsonIgnore] public IEnumerable<string> Quests => quests.Keys;
    [JsonIgnore] public IEnumerable<string> QuestsGroups => questGroups.Keys;
    [JsonIgnore] public IEnumerable<string> Statistics => statistics.Keys;
    [JsonIgnore] public IEnumerable<string> Sales => sales.Keys;
    [JsonIgnore] public IEnumerable<string> IncrementalSales => incrementalSales.Keys;
    [JsonIgnore] public IEnumerable<string> PlayerChests => playerChests.Keys;
    [JsonIgnore] public IEnumerable<string> FreeChests => freeChests.Keys;

    /// <summary>
    /// The getters by id return the live record, not a copy, and null for an unknown id.
    /// </summary>
    public PlayerDynamicModel? GetPlayer(string id) => players.GetValueOrDefault(id);
    public CharacterDynamicModel? GetCharacter(string id) => characters.GetValueOrDefault(id);
    public ItemDynamicModel? GetItem(string id) => items.GetValueOrDefault(id);
    public BuildingDynamicModel? GetBuilding(string id) => buildings.GetValueOrDefault(id);
    public InventoryDynamicModel? GetInventory(string id) => inventories.GetValueOrDefault(id);
    /// <summary>
    /// The progress table is keyed by template id, so no search is needed.
    /// </summary>
    public ProgressDynamicModel? GetProgressByTemplateId(string id) => progress.GetValueOrDefault(id);
    public QuestDynamicModel? GetQuest(string id) => quests.GetValueOrDefault(id);
    public QuestGroupDynamicModel? GetQuestGroup(string id) => questGroups.GetValueOrDefault(id);
    public StatisticsDynamicModel? GetStatistic(string id) => statistics.GetValueOrDefault(id);
    public SaleDynamicModel? GetSale(string id) => sales.GetValueOrDefault(id);
    public IncrementalSaleDynamicModel? GetIncrementalSale(string id) => incrementalSales.GetValueOrDefault(id);
    public ChestDynamicModel? GetPlayerChest(string id) => playerChests.GetValueOrDefault(id);
    public ChestDynamicModel? GetFreeChest(string id) => freeChests.GetValueOrDefault(id);
    public InBoxModel? GetInbox() => inbox;
    public CharacterDynamicModel? GetMainCharacter() => main_player;
    /// <summary>
    /// Makes a new array of the same live records, so buildings may be added or removed while a
    /// caller walks it.
    /// </summary>
    public BuildingDynamicModel[] GetBuildingsArray() => [.. buildings.Values];
    /// <summary>
    /// Returns -1 without a record, which keeps that case apart from a stored level of 0.
    /// </summary>
    public int GetProgressLevel(string templateId) => GetProgressByTemplateId(templateId)?.currentLevel ?? -1;

    /// <summary>
    /// Inventories are keyed by their own id, so this has to search the values. If several share
    /// the template, a dictionary doesn't guarantee which of them comes first.
    /// </summary>
    public InventoryDynamicModel? GetInventoryByTemplateId(string templateId) =>
        inventories.Values.FirstOrDefault(inventory => inventory.templateId == templateId);

    /// <summary>
    /// Replaces the entry instead of merging, because the indexer doesn't run the property's
    /// setter; whoever holds the former record is left with a detached one. The cast throws when
    /// the record is not of this game's type.
    /// </summary>
    public void SetPlayer(string id, PlayerDynamicModel record) => players[id] = (TPlayer)record;
    public void SetCharacter(string id, CharacterDynamicModel record) => characters[id] = (TCharacter)record;
    public void SetItem(string id, ItemDynamicModel record) => items[id] = (TItem)record;
    public void SetBuilding(string id, BuildingDynamicModel record) => buildings[id] = (TBuilding)record;
    public void SetInventory(string id, InventoryDynamicModel record) => inventories[id] = (TInventory)record;
    public void SetProgress(string id, ProgressDynamicModel record) => progress[id] = (TProgress)record;
    public void SetQuest(string id, QuestDynamicModel record) => quests[id] = (TQuest)record;
    public void SetQuestsGroup(string id, QuestGroupDynamicModel record) => questGroups[id] = (TQuestGroup)record;
    public void SetStatistic(string id, StatisticsDynamicModel record) => statistics[id] = (TStatistic)record;
    public void SetSale(string id, SaleDynamicModel record) => sales[id] = (TSale)record;
    public void SetIncrementalSale(string id, IncrementalSaleDynamicModel record) =>
        incrementalSales[id] = (TIncrementalSale)record;
    public void SetPlayerChest(string id, ChestDynamicModel record) => playerChests[id] = record;
    public void SetFreeChest(string id, ChestDynamicModel record) => freeChests[id] = record;

    /// <summary>
    /// Removing an unknown id does nothing. Removing the character named by main_player_id leaves
    /// main_player null.
    /// </summary>
    public void RemovePlayer(string id) => players.Remove(id);
    public void RemoveCharacter(string id) => characters.Remove(id);
    public void RemoveItem(string id) => items.Remove(id);
    public void RemoveBuilding(string id) => buildings.Remove(id);
    public void RemoveInventory(string id) => inventories.Remove(id);
    public void RemoveProgress(string id) => progress.Remove(id);
    public void RemoveQuest(string id) => quests.Remove(id);
    public void RemoveQuestsGroup(string id) => questGroups.Remove(id);
    public void RemoveStatistic(string id) => statistics.Remove(id);
    public void RemoveSale(string id) => sales.Remove(id);
    public void RemoveIncrementalSale(string id) => incrementalSales.Remove(id);
    public void RemovePlayerChest(string id) => playerChests.Remove(id);
    public void RemoveFreeChest(string id) => freeChests.Remove(id);

    public int GetPlayerCount() => players.Count;
    public int GetCharacterCount() => characters.Count;
    public int GetItemCount() => items.Count;
    public int GetBuildingCount() => buildings.Count;
    public int GetInventoryCount() => inventories.Count;
    public int GetProgressCount() => progress.Count;
    public int GetQuestsCount() => quests.Count;
    public int GetQuestsGroupsCount() => questGroups.Count;
    public int GetStatisticsCount() => statistics.Count;
    public int GetSalesCount() => sales.Count;
    public int GetIncrementalSalesCount() => incrementalSales.Count;
    public int GetPlayerChestsCount() => playerChests.Count;
    public int GetFreeChestsCount() => freeChests.Count;

    public string GetSerializedPlayerData() => _json.SerializeObject(players);
    /// <summary>
    /// Includes the MAIN_PLAYER entry, which Characters leaves out.
    /// </summary>
    public string GetSerializedCharacterData() => _json.SerializeObject(characters);
    public string GetSerializedItemsData() => _json.SerializeObject(items);
    public string GetSerializedBuildingsData() => _json.SerializeObject(buildings);
    public string GetSerializedInventoryData() => _json.SerializeObject(inventories);
    public string GetSerializedProgressData() => _json.SerializeObject(progress);
    public string GetSerializedQuestsData() => _json.SerializeObject(quests);
    public string GetSerializedQuestsGroupsData() => _json.SerializeObject(questGroups);
    public string GetSerializedStatisticsData() => _json.SerializeObject(statistics);
    public string GetSerializedSalesData() => _json.SerializeObject(sales);
    public string GetSerializedIncrementalSalesData() => _json.SerializeObject(incrementalSales);
    public string GetSerializedPlayerChestData() => _json.SerializeObject(playerChests);
    public string GetSerializedFreeChestData() => _json.SerializeObject(freeChests);

    /// <summary>
    /// The fallback serves twice: the variable's own conversion receives it, and it is returned
    /// when the name is unknown. For text and sprites it also replaces a null result of the
    /// conversion.
    /// </summary>
    public long GetVariableLong(string name, long fallback) => Variable(name)?.GetAsLong(fallback) ?? fallback;
    public string GetVariableString(string name, string fallback) => Variable(name)?.GetAsString(fallback) ?? fallback;
    public DateTime GetVariableDateTime(string name, DateTime fallback) => Variable(name)?.GetAsDateTime(fallback) ?? fallback;
    public double GetVariableDouble(string name, double fallback) => Variable(name)?.GetAsDouble(fallback) ?? fallback;
    public Sprite? GetVariableSprite(string name, Sprite? fallback) => Variable(name)?.GetAsSprite(fallback) ?? fallback;
    /// <summary>
    /// Hands out the live dictionary itself, so a caller's change alters the variables here.
    /// </summary>
    public Dictionary<string, GameVariableModel> GetGameVariables() => _variables;

    /// <summary>
    /// Matches case, so "shop_" finds "shop_open" but not "Shop_open". The filter runs again at
    /// each enumeration, over the variables as they are then.
    /// </summary>
    public IEnumerable<GameVariableModel> GetVariablesStartingWith(string prefix) =>
        _variables.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Value);

    /// <summary>Does nothing: the server keeps this data.</summary>
    public void Save() { }

    /// <summary>
    /// Empties the dictionaries in place, so references to them keep working. The MAIN_PLAYER entry
    /// goes too, which leaves main_player null until a character is stored under its id again. The
    /// fields main_player_id, inbox, friends and suggested_friends keep their values. An override
    /// has to call this version for these tables to be emptied.
    /// </summary>
    public virtual void Clear()
    {
        players.Clear();
        characters.Clear();
        items.Clear();
        buildings.Clear();
        inventories.Clear();
        progress.Clear();
        quests.Clear();
        questGroups.Clear();
        statistics.Clear();
        sales.Clear();
        incrementalSales.Clear();
        playerChests.Clear();
        freeChests.Clear();
        _variables.Clear();
    }

    /// <summary>
    /// Open to subclasses, so that tables they add can follow the same rule. Null counts as nothing
    /// received and leaves the live table alone.
    /// </summary>
    protected void Merge<T>(Dictionary<string, T> live, Dictionary<string, T>? incoming)
    {
        if (incoming is not null) _json.PopulateDictionary(live, incoming);
    }

    private GameVariableModel? Variable(string name) => _variables.GetValueOrDefault(name);
}
