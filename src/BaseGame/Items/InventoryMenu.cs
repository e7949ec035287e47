using Brantol.Core;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Game.UI;

namespace Brantol.Game;

/// <summary>Shows the player's bag and equipment as two grids, between which items are dragged.</summary>
public sealed class InventoryMenu : PlainMenu
{
    [Inject] private readonly IWarehouse<Inventory> _inventoryWarehouse = null!;
    [Inject] private readonly IGameDynamicModel _gameDynamicModel = null!;

    public required InventoryWidget EquipmentWidget { get; init; }

    public required InventoryWidget InventoryWidget { get; init; }

    /// <summary>Fills the grids, which closing the screen hides again. This is not the menu's one-time set-up.</summary>
    public new void Initialize()
    {
        Fill(InventoryWidget, "PLAYERBASE");
        Fill(EquipmentWidget, "EQUIPMENT");
    }

    protected override void OnDisabled()
    {
        InventoryWidget.Disable();
        EquipmentWidget.Disable();
    }

    private void Fill(InventoryWidget widget, string templateId)
    {
        if (_inventoryWarehouse.Find(_gameDynamicModel.GetInventoryByTemplateId(templateId)?.id) is not { } inventory)
        {
            widget.Disable();
            return;
        }

        widget.SetInventory(inventory);
        widget.Enable();
    }
}
