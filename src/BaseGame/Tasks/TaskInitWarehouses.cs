/*
 * Turns the records of the dynamic model, joined with their static templates, into objects
 * registered by id. DoStart does it all in one pass: most warehouses go through Refill, which
 * clears and then fills, while characters and chests have routines of their own. Each filling ends
 * with ResolvePending, after its last Register. The sales system is refreshed when the warehouses
 * are full, and only then does the task complete.
 */
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.InApp;
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>
/// Fills the template's warehouses from the game data. A record that cannot do without its template is left out.
/// </summary>
public sealed class TaskInitWarehouses : Task
{
    [Inject] private readonly IGameDynamicModel _dynamicModel = null!;
    [Inject] private readonly IGameStaticModel _staticModel = null!;
    [Inject] private readonly IWarehouse<Building> _buildings = null!;
    [Inject] private readonly IWarehouse<Character> _characters = null!;
    [Inject] private readonly IWarehouse<Inventory> _inventories = null!;
    [Inject] private readonly IWarehouse<Item> _items = null!;
    [Inject] private readonly IWarehouse<Player> _players = null!;
    [Inject] private readonly IWarehouse<Arena> _arenas = null!;
    [Inject] private readonly IWarehouse<IIncrementalSale> _incrementalSales = null!;
    [Inject] private readonly IWarehouse<ChestModel> _chests = null!;
    [Inject] private readonly ISalesSystem _salesSystem = null!;
    [Inject] private readonly IncrementalSaleFactory _incrementalSaleFactory = null!;
    [Inject] private readonly ICharacterFactory _characterFactory = null!;
    [Inject] private readonly ChestFactory _chestFactory = null!;
    [Inject] private readonly Building.Factory _buildingFactory = null!;
    [Inject] private readonly Item.Factory _itemFactory = null!;
    [Inject] private readonly Inventory.Factory _inventoryFactory = null!;

    /// <summary>
    /// Static, with its models, warehouse and factory passed in, so the character warehouse can be
    /// rebuilt without an instance of this task.
    /// </summary>
    public static void InitCharacterWarehouse(
        IGameDynamicModel gameDynamicModel,
        IGameStaticModel gameStaticModel,
        IWarehouse<Character> characterWarehouse,
        ICharacterFactory characterFactory)
    {
        characterWarehouse.Clear();
        // The main character is fetched by its own method and added after the listed ones. The
        // query is lazy, so each record is read as the loop reaches it.
        var records = gameDynamicModel.Characters.Select(gameDynamicModel.GetCharacter)
            .Append(gameDynamicModel.GetMainCharacter());
        foreach (var record in records) InitCharacter(record, gameStaticModel, characterWarehouse, characterFactory);
        characterWarehouse.ResolvePending();
    }

    /// <summary>
    /// Adds one character under the id in its record, or does nothing if the record, its template
    /// id or its template is missing. It neither clears the warehouse nor calls ResolvePending;
    /// InitCharacterWarehouse does both around its loop.
    /// </summary>
    public static void InitCharacter(
        CharacterDynamicModel? dynamicModel,
        IGameStaticModel gameStaticModel,
        IWarehouse<Character> characterWarehouse,
        ICharacterFactory characterFactory)
    {
        // The main character's record is blank until a server fills it.
        if (dynamicModel is { templateId: not null } && gameStaticModel.GetCharacter(dynamicModel.templateId) is { } template)
            characterWarehouse.Register(dynamicModel.id, characterFactory.Create(template, dynamicModel));
    }

    protected override void DoStart()
    {
        Refill(_buildings, _dynamicModel.Buildings, MakeBuilding);
        Refill(_items, _dynamicModel.Items, MakeItem);
        Refill(_inventories, _dynamicModel.Inventories, MakeInventory);
        InitCharacterWarehouse(_dynamicModel, _staticModel, _characters, _characterFactory);
        Refill(_players, _dynamicModel.Players, MakePlayer);
        // Arenas are built from the static model alone, ids included, as they hold no record of
        // the player's.
        Refill(_arenas, _staticModel.Arenas, id => _staticModel.GetArena(id) is { } template ? new Arena(template) : null);
        // Fill and not Refill: this warehouse is not cleared here, so entries under ids no longer
        // listed are not removed by this step.
        Fill(_incrementalSales, _dynamicModel.IncrementalSales, MakeIncrementalSale);
        FillChests();
        // Must follow the fillings above, so that the sales system sees the new contents and not
        // the previous ones.
        _salesSystem.RefreshWarehouses();
        Complete();
    }

    private static void Refill<T>(IWarehouse<T> warehouse, IEnumerable<string> ids, Func<string, T?> make) where T : class
    {
        warehouse.Clear();
        Fill(warehouse, ids, make);
    }

    /// <summary>
    /// A null from make means that the record can't be built; its id is passed over and the rest go
    /// on.
    /// </summary>
    private static void Fill<T>(IWarehouse<T> warehouse, IEnumerable<string> ids, Func<string, T?> make) where T : class
    {
        foreach (var id in ids)
        {
            if (make(id) is { } model) warehouse.Register(id, model);
        }

        // Outside the loop, so that it runs once all the records that could be built are
        // registered, whatever their order.
        warehouse.ResolvePending();
    }

    // A building is still listed when its template is gone.
    private Building? MakeBuilding(string id) => _dynamicModel.GetBuilding(id) is { } data
        ? _buildingFactory.Create(_staticModel.GetBuilding(data.templateId)!, data)
        : null;

    /// <summary>
    /// Needs both the record and its template; if either is missing the result is null and Fill
    /// leaves the item out. MakeInventory follows the same rule.
    /// </summary>
    private Item? MakeItem(string id) =>
        _dynamicModel.GetItem(id) is { } data && _staticModel.GetItem(data.templateId) is { } template
            ? _itemFactory.Create(template, data)
            : null;

    private Inventory? MakeInventory(string id) =>
        _dynamicModel.GetInventory(id) is { } data && _staticModel.GetInventory(data.templateId) is { } template
            ? _inventoryFactory.Create(template, data)
            : null;

    private Player? MakePlayer(string id) => _dynamicModel.GetPlayer(id) is { } data ? new Player { Data = data } : null;

    /// <summary>
    /// The factory makes a sale without data, so it is tied to its record before Fill registers it.
    /// </summary>
    private IIncrementalSale? MakeIncrementalSale(string id)
    {
        if (_dynamicModel.GetIncrementalSale(id) is not { } data) return null;

        var sale = _incrementalSaleFactory.Create();
        sale.AssociateWith(data);
        return sale;
    }

    /// <summary>
    /// Joins owned and free chests in one warehouse, which is not cleared here. They are registered
    /// under the id in the record and not the listed one, so Fill, which uses the listed id, does
    /// not fit.
    /// </summary>
    private void FillChests()
    {
        var owned = _dynamicModel.PlayerChests.Select(_dynamicModel.GetPlayerChest);
        foreach (var data in owned.Concat(_dynamicModel.FreeChests.Select(_dynamicModel.GetFreeChest)))
        {
            if (data is null || _staticModel.GetChest(data.templateId) is not { } template) continue;

            var chest = _chestFactory.Create();
            // Init comes before Register, so no chest enters the warehouse without its data and
            // template.
            chest.Init(data, template);
            _chests.Register(data.id, chest);
        }

        _chests.ResolvePending();
    }
}
