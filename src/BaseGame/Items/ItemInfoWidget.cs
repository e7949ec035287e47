/*
 * Copies an item's texts into labels when Enable is called after SetItem, and hides itself from
 * OnUpdate when the pointer next goes down.
 */
using Brantol.Core;
using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>Describes an item until the pointer next goes down.</summary>
public sealed class ItemInfoWidget : Component
{
    private Item? _item;

    public required Label NameLabel { get; init; }

    public required Label TypeLabel { get; init; }

    public required Label CategoriesLabel { get; init; }

    public required Label DescriptionLabel { get; init; }

    public void SetItem(Item item) => _item = item;

    /// <summary>
    /// Does nothing until an item has been set. Later changes to the item show only after another
    /// Enable, since the labels hold the text of that moment.
    /// </summary>
    public void Enable()
    {
        if (_item is null) return;

        Node.SetActive(true);
        NameLabel.Text = _item.Id;
        TypeLabel.Text = _item.Type.Name;
        CategoriesLabel.Text = string.Join(", ", _item.Categories.Select(category => category.Name));
        DescriptionLabel.Text = _item.DescriptionKey;
    }

    public void Disable() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown) Disable();
    }
}
