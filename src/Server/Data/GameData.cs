/*
 * Reads the game's tables from a folder once, at construction, and offers them in two forms: JSON
 * text with its digest, and typed records. Read builds the server's own records and ReadForRules
 * the rules library's, both through Fill. Each record from Read is also queued in _definitions,
 * and the constructor checks that queue only when the tables and the premium resource are in
 * place. A value of the wrong kind or a broken rule stops the load with a TableException that
 * carries its source line.
 */
using System.Security.Cryptography;
using System.Text;
using brantol.buildings;
using brantol.resources;
using Kestrafen.Server.Cards;
using Kestrafen.Server.Chests;
using Kestrafen.Server.Events;
using Kestrafen.Server.Items;
using Kestrafen.Server.Quests;
using Kestrafen.Server.Shop;
using Kestrafen.Server.Users;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Kestrafen.Server.Data;

/// <summary>The tables, checked: the bundle that clients get and the records that the server decides by.</summary>
public sealed class GameData
{
    public const string BundleName = "gameData";

    /// <summary>
    /// Maps TimeToOpen to time_to_open, while names given by JsonProperty stay as written. A null
    /// in a table leaves the property's default.
    /// </summary>
    private static readonly JsonSerializer Reader = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() },
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>
    /// Records of the rules library's types are not in it, so no Check runs for them.
    /// </summary>
    private readonly List<Definition> _definitions = [];
    private readonly ResourceStaticModel[] _prices;

    private GameData(string folder)
    {
        Tables = TableLoader.LoadFolder(folder);
        // The digest covers these exact characters, so whatever is sent along with Crc has to be
        // this string and not a new serialization of Tables.
        Bundle = $$"""{"gameData":{{Tables.ToString(Formatting.None)}}}""";
        // An MD5 digest in 32 lowercase hex digits, not a CRC.
        Crc = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Bundle)));

        RequiredVersion = Read<Configuration>(Tables["config"]).GetValueOrDefault("config")?.RequiredVersion ?? 0;
        Resources = Read<ResourceDefinition>(Tables["resources"]);
        Cards = Read<CardDefinition>(Tables["cards"]);
        Spins = Read<SpinDefinition>(Tables["spins"]);
        InApps = Read<InAppDefinition>(Tables["inApps"]);
        InGames = Read<InGameDefinition>(Tables["inGames"]);
        Quests = Read<QuestDefinition>(Tables["quests"]);
        QuestGroups = Read<QuestGroupDefinition>(Tables["questGroups"]);
        Events = Read<EventDefinition>(Tables["rotatingEvents"]);
        EventRewards = Read<EventRewardDefinition>(Tables["rotatingEventsRewards"]);
        Items = Read<ItemDefinition>(Tables["items"]);
        Inventories = Read<InventoryDefinition>(Tables["inventories"]);
        Chests = Read<ChestDefinition>(Tables["chests"]);
        Buildings = ReadForRules<BuildingStaticModel>(Tables["buildings"]);
        // The resources table is read a second time, into the library's type, for NewPriceList.
        _prices = ReadForRules<ResourceStaticModel>(Tables["resources"]);

        // The tables read here are not added to Bundle, which is already built. The folder is
        // optional: without it each lookup gives null, which Read turns into an empty table.
        var ownFolder = Path.Combine(folder, "server");
        var own = Directory.Exists(ownFolder) ? TableLoader.LoadFolder(ownFolder) : [];
        Settings = Read<ServerSettings>(own["settings"]).GetValueOrDefault("settings") ?? new ServerSettings();
        Variables = Read<VariableDefinition>(own["gameVariables"]);
        Sales = Read<SaleDefinition>(own["sales"]);
        LootTables = Read<LootTable>(own["lootTables"]);
        StartingItems = Read<StartingItem>(own["startingItems"]);
        StartingChests = Read<StartingChest>(own["startingChests"]);

        PremiumResource = Resources.Values.Where(resource => resource.Premium).ToList() is [var premium]
            ? premium.Id
            : throw new TableException(new(Path.Combine(folder, "resources.yaml"), 1), "Exactly one resource must be premium.");

        // Comes last because records refer to other tables: a chest's check looks in LootTables,
        // which is read well after Chests.
        foreach (var definition in _definitions) definition.Check(this);
    }

    /// <summary>The tables of the bundle, as {table: {id: record}}; see <see cref="TableLoader.LocationOf"/>.</summary>
    public JObject Tables { get; }

    /// <summary>The exact text that <see cref="Crc"/> digests.</summary>
    public string Bundle { get; }

    public string Crc { get; }

    internal double RequiredVersion { get; }
    internal string PremiumResource { get; }
    internal ServerSettings Settings { get; }
    internal OrderedDictionary<string, ResourceDefinition> Resources { get; }
    internal OrderedDictionary<string, VariableDefinition> Variables { get; }
    internal OrderedDictionary<string, CardDefinition> Cards { get; }
    internal OrderedDictionary<string, SpinDefinition> Spins { get; }
    internal OrderedDictionary<string, InAppDefinition> InApps { get; }
    internal OrderedDictionary<string, InGameDefinition> InGames { get; }
    internal OrderedDictionary<string, SaleDefinition> Sales { get; }
    internal OrderedDictionary<string, QuestDefinition> Quests { get; }
    internal OrderedDictionary<string, QuestGroupDefinition> QuestGroups { get; }
    internal OrderedDictionary<string, EventDefinition> Events { get; }
    internal OrderedDictionary<string, EventRewardDefinition> EventRewards { get; }
    internal OrderedDictionary<string, ItemDefinition> Items { get; }
    internal OrderedDictionary<string, InventoryDefinition> Inventories { get; }
    internal OrderedDictionary<string, ChestDefinition> Chests { get; }
    internal OrderedDictionary<string, LootTable> LootTables { get; }
    internal OrderedDictionary<string, StartingItem> StartingItems { get; }
    internal OrderedDictionary<string, StartingChest> StartingChests { get; }
    internal BuildingStaticModel[] Buildings { get; }

    /// <exception cref="TableException">The first mistake found.</exception>
    public static GameData Load(string folder) => new(folder);

    /// <summary>Whether a field that may name a resource or a gacha names none.</summary>
    internal static bool IsNone(string name) => name is "" or "-" or "none";

    /// <summary>The spin that says what a gacha holds.</summary>
    internal SpinDefinition? FindPack(string gacha) =>
        IsNone(gacha) ? null : Spins.Values.FirstOrDefault(spin => spin.Gacha == gacha);

    /// <summary>
    /// Characters have no typed records here, so the raw table is asked; without that table the
    /// answer is false.
    /// </summary>
    internal bool HasCharacter(string id) => Tables["characters"]?[id] is not null;

    /// <summary>The rules library's view of the resources, which knows their prices in premium currency.</summary>
    internal ResourcesWarehouse NewPriceList()
    {
        // A new one for each call, since BuildingCommand, for one, writes a player's amounts into
        // it.
        var warehouse = new ResourcesWarehouse();
        warehouse.InitWithArray(_prices);
        return warehouse;
    }

    private static T[] ReadForRules<T>(JToken? table) where T : class, new() =>
        [.. (table?.Children<JProperty>() ?? []).Select(entry => Fill(new T(), entry))];

    /// <summary>
    /// The dictionary keeps the table's order, on which FindPack depends when it takes the first
    /// spin that matches.
    /// </summary>
    private OrderedDictionary<string, T> Read<T>(JToken? table) where T : Definition, new()
    {
        OrderedDictionary<string, T> definitions = [];
        foreach (var entry in table?.Children<JProperty>() ?? [])
        {
            var definition = Fill(new T { Source = TableLoader.LocationOf(entry) }, entry);
            definitions.Add(entry.Name, definition);
            _definitions.Add(definition);
        }

        return definitions;
    }

    // One field at a time, so that a mistake is reported at its own line.
    private static T Fill<T>(T definition, JProperty entry) where T : class
    {
        foreach (var field in entry.Value.Children<JProperty>()) FillField(definition, field);
        return definition;
    }

    private static void FillField(object definition, JProperty field)
    {
        try
        {
            // The field is wrapped in an object of its own; Newtonsoft copies a token that already
            // has a parent, so the table stays whole. Names without a matching property are
            // ignored.
            Reader.Populate(new JObject(field).CreateReader(), definition);
        }
        catch (JsonException error)
        {
            // For example, a time_to_open of "soon" cannot become an int and is reported at that
            // field's line.
            throw new TableException(TableLoader.LocationOf(field), $"\"{field.Name}\" holds the wrong kind of value.", error);
        }
    }

    private sealed class Configuration : Definition
    {
        public double RequiredVersion { get; init; }
    }
}
