/*
 * Fills one row of the stats list from a stat's static model and its place in the list.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Popups.StatsInfo;

/// <summary>A stat's icon and what the stat does.</summary>
public sealed class StatTabInfo : UiComponent
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Label Description { get; init; }

    public void SetData(StatStaticModel model, int row)
    {
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(model.icon);
        Description.Text = StarKeys.StatEffect(model.id);
        // Shades every other row, counting from zero: rows 0, 2 and 4 have a background, rows 1
        // and 3 have none.
        Background.Enabled = row % 2 == 0;
    }
}
