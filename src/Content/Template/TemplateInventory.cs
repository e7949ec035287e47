/*
 * Builds the inventory menu: a bag grid on the left, and on the right an equipment grid over a
 * removal bin and an item card. Build opens the screen through TemplateMenus and fills both
 * columns with its local Grid, so the two widgets share one info card and one drag layer. Slot and
 * Item are the recipes from which the widgets' blueprints make their nodes.
 */
using Brantol.Game;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>Lays out the template's inventory screen.</summary>
internal static class TemplateInventory
{
    private const float SlotSize = 190;

    public static InventoryMenu Build(UiNode container)
    {
        var screen = TemplateMenus.Open(container, "InventoryMenu", "Inventory", 1640, 0, out var frame);
        var sides = frame.Body.Row(gap: 60, stretch: true);
        // The right column is just wide enough for its three-column grid: three slots of 190 make
        // 570, plus the two gaps between them. The bag's column takes the rest.
        var (left, right) = (sides.Column().Grow(), sides.Column().Wide((3 * SlotSize) + (2 * Theme.Gap)));
        // Both columns are added now and filled only later by Grid. This keeps the equipment above
        // the bin and the card, which join the right column next.
        var (bag, equipment) = (left.Column().Named("Bag"), right.Column().Named("Equipment"));

        var bin = right.Panel(Theme.Alert).Named("RemoveSlot").High(130).AsRow(justify: Align.Center);
        bin.Line("Drop here to remove", TextStyle.Action);
        bin.Rect.Add<RemoveItemSlotWidget>();

        var card = right.Card("ItemInfo").AsColumn(4, Theme.Padding).Hidden();
        var info = card.Rect.Add(new ItemInfoWidget
        {
            NameLabel = card.Line("", TextStyle.Heading),
            TypeLabel = card.Line("", TextStyle.Body),
            CategoriesLabel = card.Line("", TextStyle.Body),
            DescriptionLabel = card.Line("", TextStyle.Caption),
        });

        // The drag layer must exist before Grid runs, as both widgets take it. It is added after
        // the popup and fills the screen, so a dragged item is not bound to the grid that it came
        // from.
        var dragLayer = screen.Box("DragLayer").Fill();
        var menu = screen.Add(new InventoryMenu
        {
            CloseButton = frame.Band.Close.Clickable(),
            InventoryWidget = Grid(bag, "Bag", columns: 4),
            EquipmentWidget = Grid(equipment, "Weapon, head and potion", columns: 3),
        });
        // TaskOpenTemplate also initializes the menu once on entry, so Initialize has to bear
        // being repeated.
        menu.onShow += _ => menu.Initialize();
        return menu;

        InventoryWidget Grid(UiNode column, string title, int columns)
        {
            column.Line(title, TextStyle.Heading);
            return column.Add(new InventoryWidget
            {
                SlotsContainer = column.Grid(SlotSize, SlotSize, columns),
                DraggingItemTransform = dragLayer,
                SlotBlueprint = new("Slot", Slot),
                ItemBlueprint = new("Item", Item),
                ItemInfoWidget = info,
            });
        }
    }

    private static Node Slot()
    {
        var slot = new UiNode("Slot");
        slot.Add(new Image { Color = Theme.Track, Sprite = new PanelSprite(Theme.CardRadius) });
        return slot.Add<InventorySlotWidget>().Node;
    }

    private static Node Item()
    {
        // An item measures 170 against the slot's 190 and is centred, which leaves 10 of the slot
        // visible on each side.
        var item = new UiNode("Item").Sized(SlotSize - 20).At(Anchor.Center);
        item.AsCard().Group();
        var icon = item.Icon(new Sprite("service_bag"), 110).At(Anchor.Center, y: 12);
        var quantity = item.Line("", TextStyle.Heading, Align.End).Sized(120, 48).At(Anchor.BottomRight, -14, 4);
        return item.Add(new InventoryItemWidget { Icon = icon, QuantityLabel = quantity }).Node;
    }
}
